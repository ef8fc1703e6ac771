using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Scenes.Chat;

/// <summary>
/// The emoji reactions beside the text field: a tap bursts the emoji and plays its pop, a long press fans the
/// others out above it, a tap outside folds them back.
/// </summary>
internal static class EmojiFan
{
    public const float EmojiSize = 104f;
    public static readonly string[] Emojis = ["Heart", "Laugh", "Love", "Wow", "Sad", "Cool"];

    /// <summary>Builds the dim (<c>bgGroup</c>) over <paramref name="parent"/> and the fan above it, at <paramref name="at"/> from the bottom-left.</summary>
    public static EmojiMenu Build(RectTransform parent, Vector2 at)
    {
        var bgGroup = Ui.Node(parent, "bgGroup", Vector2.Zero).Stretch();
        var close = Ui.Panel(bgGroup, "closeEmoji", Vector2.Zero, Theme.Backdrop.WithAlpha(0.28f), 0f);
        close.Stretch();
        var closeButton = close.GameObject.AddComponent<UIButton>();

        Ui.Disc(parent, "EmojiHalo", EmojiSize + 26f, Theme.CardInset).Anchor(UiLayout.BottomLeft, UiLayout.Center).At(at.X, at.Y);
        var fan = Ui.Node(parent, nameof(EmojiMenu), new Vector2(EmojiSize, EmojiSize)).Anchor(UiLayout.BottomLeft, UiLayout.Center).At(at.X, at.Y);
        var menu = fan.GameObject.AddComponent<EmojiMenu>();
        menu.spacing = new Vector2(0f, 132f);
        menu.closeEmoji = closeButton;
        menu.bgGroup = bgGroup.GameObject;
        for (var i = 0; i < Emojis.Length; i++) Emoji(fan, Emojis[i], menu, i == 0);
        return menu;
    }

    private static void Emoji(RectTransform fan, string name, EmojiMenu menu, bool main)
    {
        var image = Ui.Icon(fan, name, "QuibbetUI/Emoji/" + name, EmojiSize);
        image.RaycastTarget = true;
        if (!main) image.Alpha = 0f;
        var go = image.GameObject;
        var hold = go.AddComponent<ButtonEmojiHold>();
        hold.emojiMenu = menu;
        var effect = go.AddComponent<EffectEmoji>();
        hold.emojiEffect = effect;
        effect.particle = Burst(image.Transform, name);
    }

    private static UIParticleSystem Burst(Transform emoji, string name)
    {
        var go = GameObject.CreateUI("particle", emoji);
        go.RectTransform!.SizeDelta = new Vector2(10f, 10f);
        var particles = go.AddComponent<UIParticleSystem>();
        var s = particles.Settings;
        s.Looping = false;
        s.PlayOnAwake = false;
        s.Duration = 0.2f;
        s.EmissionRate = 0f;
        s.Bursts.Add(new ParticleBurst(0f, new FloatRange(10f, 14f)));
        s.StartLifetime = new FloatRange(1.1f, 1.7f);
        s.StartSpeed = new FloatRange(900f, 1500f);
        s.StartSize = new FloatRange(60f, 110f);
        s.StartRotation = new FloatRange(-25f, 25f);
        s.AngularVelocity = new FloatRange(-90f, 90f);
        s.Gravity = new Vector2(0f, -900f);
        s.Drag = 0.6f;
        s.Direction = 80f;
        s.Spread = 60f;
        s.EndSize = 0.7f;
        s.EndColor = Color.White.WithAlpha(0f);
        s.Look = ParticleLook.Sprite;
        s.SpritePath = "QuibbetUI/Emoji/" + name;
        s.MaxParticles = 32;
        // Left where they were born, so they float on while the tapped emoji slides back into the fan.
        s.SimulationSpace = SimulationSpace.World;
        return particles;
    }
}
