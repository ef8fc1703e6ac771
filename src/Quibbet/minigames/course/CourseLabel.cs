using System.Numerics;
using Engine.Core;
using Engine.Rendering3D;
using Engine.UI;

// A flat interface label pinned over a point of the 3D course: placed where the camera sees the point, sized by
// its distance, faded out far away and hidden once the point is behind the camera or gone.
public class CourseLabel : MonoBehaviour
{
    public Transform? target;
    public Vector3 worldOffset;
    public Camera3D? courseCamera;
    public float referenceDistance = 20f;
    public float fadeStart = 60f;
    public float fadeEnd = 90f;
    public float maxScale = 1.4f;
    public CanvasGroup? group;

    protected override void Awake() => group ??= GetComponent<CanvasGroup>();

    protected override void LateUpdate()
    {
        var rt = RectTransform;
        var cam = courseCamera ?? Camera3D.Main;
        if (target is null || target.IsDestroyed || cam is null)
        {
            SetAlpha(0f);
            return;
        }
        var p = cam.WorldToReferencePoint(target.Position + worldOffset);
        if (p.Z <= cam.NearClipPlane)
        {
            SetAlpha(0f);
            return;
        }
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.AnchoredPosition = new Vector2(p.X, p.Y);
        var s = Math.Clamp(referenceDistance / p.Z, 0.05f, maxScale);
        rt.LocalScale = new Vector3(s, s, 1f);
        SetAlpha(1f - Math.Clamp((p.Z - fadeStart) / MathF.Max(fadeEnd - fadeStart, 0.01f), 0f, 1f));
    }

    private void SetAlpha(float a)
    {
        if (group is not null) group.Alpha = a;
        else GameObject.SetActive(a > 0f);
    }
}
