using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

// Beside the height gauge: a marker at the next wall's opening, and how many walls are behind the ball.
public class DoremiGaugeGuide : MonoBehaviour
{
    public WallGameController wallController = null!;
    public BallControl ball = null!;
    public RectTransform marker = null!;
    public Text markerText = null!;
    public Image markerFace = null!;
    public Text txtWalls = null!;
    public float gaugeHeight = 1000f;
    public Color[] stepColors = [];

    protected override void LateUpdate()
    {
        var walls = wallController.LstWallsInit;
        WallNote? next = null;
        var passed = 0;
        foreach (var w in walls)
        {
            var note = w.IsDestroyed ? null : w.GetComponent<WallNote>();
            if (note is null || note.passed) { passed++; continue; }
            next ??= note;
        }
        txtWalls.Value = passed + "/" + walls.Count;
        marker.GameObject.SetActive(next is not null && ball.isStartGame);
        if (next is null) return;
        marker.AnchoredPosition = new Vector2(marker.AnchoredPosition.X, next.height / BallControl.GaugeTop * gaugeHeight);
        markerText.Value = next.NoteName;
        if (stepColors.Length >= next.step) markerFace.Color = stepColors[next.step - 1];
    }
}
