/*
 * Creates one badge per wall that has a WallNote, showing note name and step number, and pins it
 * to the wall with a CourseLabel. Start needs the walls to exist already, which holds when they
 * are spawned in Awake. CourseLabel handles position, size and fading, while LateUpdate here
 * decides which badge is active.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering3D;
using Engine.UI;
using Quibbet.Widgets;

// Every wall gets its note written over its opening, once the course exists.
public class DoremiWallLabels : MonoBehaviour
{
    public WallGameController wallController = null!;
    public RectTransform container = null!;
    public Camera3D courseCamera = null!;
    public Engine.Rendering.Color[] stepColors = [];

    private readonly List<(WallNote Note, GameObject Badge)> _labels = new();

    protected override void Start()
    {
        foreach (var wall in wallController.LstWallsInit)
        {
            if (wall.GetComponent<WallNote>() is not { } note) continue;
            // Steps count from 1, so step 3 uses stepColors[2]; a palette too short for the step
            // falls back to the accent colour.
            var color = stepColors.Length >= note.step ? stepColors[note.step - 1] : Theme.Accent;
            var badge = Ui.Node(container, "WallLabel" + note.step, new Vector2(300, 170));
            Ui.Panel(badge, "Face", Vector2.Zero, color, 85f, raycast: false).Stretch();
            Ui.Panel(badge, "Ring", Vector2.Zero, Engine.Rendering.Color.White.WithAlpha(0.35f), 85f, raycast: false).Stretch(10, 10, 10, 10);
            Ui.Title(badge, "txtNote", note.NoteName, 96f, size: new Vector2(200, 150)).At(30, 0);
            var number = Ui.Disc(badge, "Number", 96f, Engine.Rendering.Color.White).Anchor(UiLayout.Left, UiLayout.Center).At(46, 0);
            var digit = Ui.Label(number.Transform, "txtStep", note.step.ToString(System.Globalization.CultureInfo.InvariantCulture), 64f, color, size: new Vector2(96, 96));
            digit.Weight = 2f;
            var group = badge.GameObject.AddComponent<CanvasGroup>();
            // BallControl ignores presses over the interface, so a badge that caught the pointer
            // would swallow climbs.
            group.BlocksRaycasts = false;
            var label = badge.GameObject.AddComponent<CourseLabel>();
            label.target = wall.Transform;
            label.worldOffset = new Vector3(0f, note.height + 4.3f, -1f);
            label.courseCamera = courseCamera;
            // Full size at distance 34 and half at 68; the fade is halfway at 90.
            label.referenceDistance = 34f;
            label.fadeStart = 70f;
            label.fadeEnd = 110f;
            // With a group CourseLabel changes alpha; without one it would toggle the badge's
            // active state against LateUpdate.
            label.group = group;
            _labels.Add((note, badge.GameObject));
        }
    }

    // Only the next wall's note shows: the ones behind it would be drawn over the nearer wall.
    protected override void LateUpdate()
    {
        var shown = false;
        foreach (var (note, badge) in _labels)
        {
            // The list keeps spawn order, so the first wall not passed is the next one.
            var show = !shown && !note.IsDestroyed && !note.passed;
            if (show) shown = true;
            if (badge.ActiveSelf != show) badge.SetActive(show);
        }
    }
}
