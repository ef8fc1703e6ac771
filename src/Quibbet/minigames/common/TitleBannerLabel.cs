using System.Numerics;
using Engine.Animation;
using Engine.Core;

// Keeps the popup's title text on the banner's label bone, so the words pop, tilt and settle with the ribbon.
public class TitleBannerLabel : MonoBehaviour
{
    public SkeletonGraphic skeletonGraphic = null!;
    public string boneName = "label";

    protected override void LateUpdate()
    {
        if (skeletonGraphic.Skeleton?.FindBone(boneName) is not { } bone) return;
        var toLocal = skeletonGraphic.MeshToLocal();
        var at = Vector2.Transform(new Vector2(bone.WorldX, bone.WorldY), toLocal);
        var meshScale = toLocal.M11;
        var scale = MathF.Sqrt(bone.A * bone.A + bone.C * bone.C) * meshScale / MathF.Max(skeletonGraphic.Transform.LocalScale.X, 1e-4f);
        RectTransform.AnchoredPosition = at;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, MathF.Atan2(bone.C, bone.A) * MathUtil.Rad2Deg);
    }
}
