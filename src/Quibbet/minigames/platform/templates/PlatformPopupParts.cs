using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Quibbet.Widgets;

namespace Quibbet.Platform;

/// <summary>Pieces the platformer's popups share: a hero figure and the glow behind it.</summary>
public static class PlatformPopupParts
{
    /// <summary>The hero skeleton in the interface, fitted into <paramref name="size"/>.</summary>
    public static BaseSkeletonAnimation Hero(RectTransform parent, string name, Vector2 size, string animation, string? skin = null)
    {
        var go = GameObject.CreateUI(name, parent);
        go.RectTransform!.SizeDelta = size;
        var graphic = go.AddComponent<SkeletonGraphic>();
        graphic.SkeletonDataPath = HeroBuilder.Skeleton;
        graphic.FitInRect = true;
        graphic.StartingAnimation = animation;
        if (skin is not null) graphic.InitialSkinName = skin;
        var look = go.AddComponent<BaseSkeletonAnimation>();
        look.skeletonGraphic = graphic;
        return look;
    }

    /// <summary>Dresses a popup's hero figure in the skin the level's hero wears now.</summary>
    public static void DressLikeHero(BaseSkeletonAnimation? figure)
    {
        if (figure is null) return;
        var skin = EngineObject.FindFirstObjectByType<PlayerControl>()?.baseAnimation.skeletonAnimation?.Skeleton?.Skin?.Name;
        if (!string.IsNullOrEmpty(skin)) figure.ChangeSkin(skin);
    }

    /// <summary>A soft round glow behind a figure.</summary>
    public static void Glow(RectTransform parent, float diameter, Color color, float y) =>
        Ui.Disc(parent, "Glow", diameter, color).At(0f, y);
}
