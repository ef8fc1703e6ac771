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

    private int _shownPassed = -1;
    private int _shownTotal = -1;
    private string? _shownWalls;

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
        // The count changes a few times a level; making its text every frame would allocate every frame.
        if (passed != _shownPassed || walls.Count != _shownTotal || !ReferenceEquals(txtWalls.Value, _shownWalls))
        {
            _shownPassed = passed;
            _shownTotal = walls.Count;
            _shownWalls = passed + "/" + walls.Count;
            txtWalls.Value = _shownWalls;
        }
        marker.GameObject.SetActive(next is not null && ball.isStartGame);
        if (next is null) return;
        marker.AnchoredPosition = new Vector2(marker.AnchoredPosition.X, next.height / BallControl.GaugeTop * gaugeHeight);
        markerText.Value = next.NoteName;
        if (stepColors.Length >= next.step) markerFace.Color = stepColors[next.step - 1];
    }
}
