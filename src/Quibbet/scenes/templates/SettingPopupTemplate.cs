/*
 * Builds the settings popup on the standard frame with backdrop, header and close button. Build
 * calls Row once for each setting, and Row returns the icon, both switches and the state label as
 * a SettingRow. Build then adds the icon component that holds the on and off sprites, and copies
 * the switches and label into the popup's fields. Music and sound share MusicIcon, while vibration
 * has its own VibrateIcon.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;
using UI.Presenter.Base;

namespace Quibbet.Scenes.Templates;

/// <summary>The settings popup: music, sound effects and vibration rows with their switches, and "Rate us".</summary>
public sealed class SettingPopupTemplate : PopupTemplate<SettingPopup>
{
    /// <summary>
    /// Below the 200 high header 1050 units remain. Three rows with two gaps take 3 * 210 + 2 * 30
    /// = 690 plus the top padding, and the rate button uses the rest, so another row needs a taller
    /// card.
    /// </summary>
    public static readonly Vector2 CardSize = new(900f, 1250f);
    public const float RowHeight = 210f;
    public const float RowGap = 30f;

    protected override SettingPopup Build(Transform? parent)
    {
        var chrome = PopupChrome.Build(parent, nameof(SettingPopup), CardSize, "Settings");
        var popup = chrome.Attach<SettingPopup>();
        var content = chrome.Content;

        var music = Row(content, "MusicRow", 0, "Music", Theme.Grape, nameof(MusicIcon), "Music");
        AddMusicIcon(music.Badge, SoundEnum.Music, "Music", "MusicOff");
        (popup.btnClickOnMusic, popup.btnClickOffMusic) = (music.On, music.Off);
        popup.txtMusic = music.State;

        var sound = Row(content, "SoundRow", 1, "Sound effects", Theme.Accent, nameof(MusicIcon), "Sound");
        AddMusicIcon(sound.Badge, SoundEnum.SFX, "Sound", "SoundOff");
        (popup.btnClickOnSound, popup.btnClickOffSound) = (sound.On, sound.Off);
        popup.txtEffect = sound.State;

        var haptic = Row(content, "VibrationRow", 2, "Vibration", Theme.Ocean, nameof(VibrateIcon), "Vibrate");
        var vibrate = haptic.Badge.GameObject.AddComponent<VibrateIcon>();
        vibrate.icon = haptic.Badge;
        // On these icon components, enabled and disabled hold sprites rather than an activity
        // flag.
        vibrate.enabled = ThemeArt.LoadSprite("Vibrate");
        vibrate.disabled = ThemeArt.LoadSprite("VibrateOff");
        (popup.btnClickOnHaptic, popup.btnClickOffHaptic) = (haptic.On, haptic.Off);
        popup.txtVibration = haptic.State;

        popup.btnRateUs = Ui.PillButton(content, "btnRateUs", "Rate us", null, Theme.Primary, 560f);
        popup.btnRateUs.Anchor(UiLayout.Bottom).At(0f, 76f);
        return popup;
    }

    /// <summary>
    /// The row name does more than label the object: SwitchName and StateName derive the child
    /// names from it. The index, counted from 0, sets the vertical place.
    /// </summary>
    private static SettingRow Row(RectTransform content, string name, int index, string title, Color badge, string glyphName, string glyph)
    {
        var width = CardSize.X - 2f * Theme.Padding;
        var row = Ui.Panel(content, name, new Vector2(width, RowHeight), Theme.CardInset, Theme.RadiusInset, raycast: false);
        // Each index moves the row down by 210 + 30 = 240, so index 2 sits 480 below the first.
        row.Anchor(UiLayout.Top).At(0f, -Theme.Padding - index * (RowHeight + RowGap));
        var rt = row.RectTransform;

        // The pivot is the disc's centre, so half its width, 65, is added to the left inset of 34.
        var disc = Ui.Disc(rt, "Badge", 130f, badge).Anchor(UiLayout.Left, UiLayout.Center).At(34f + 65f, 0f);
        var icon = Ui.Icon(disc.Transform, glyphName, glyph, 76f);

        // The name on top, the state under it, both left of the switch.
        const float textX = 34f + 130f + 32f;
        var label = Ui.Label(rt, "Title", title, 48f, Theme.Ink, TextAnchor.MiddleLeft, new Vector2(340f, 64f));
        label.Anchor(UiLayout.Left).At(textX, 26f);
        // A title wider than its 340 box runs on in one line instead of wrapping into the state
        // text below.
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        label.Weight = 1.2f;
        var state = Ui.Label(rt, "txt" + StateName(name), SettingPopup.On, 36f, Theme.MintDark, TextAnchor.MiddleLeft, new Vector2(200f, 50f));
        state.Anchor(UiLayout.Left).At(textX, -34f);
        state.Weight = 1f;

        // Both switches take the same spot and both leave here active. The off switch is created
        // second, so it is drawn over the on switch.
        var on = Ui.SwitchButton(rt, "btnClickOn" + SwitchName(name), showsOn: true);
        on.Anchor(UiLayout.Right).At(-34f, 0f);
        var off = Ui.SwitchButton(rt, "btnClickOff" + SwitchName(name), showsOn: false);
        off.Anchor(UiLayout.Right).At(-34f, 0f);
        return new SettingRow(icon, on, off, state);
    }

    // Field names: btnClickOnMusic / btnClickOnSound / btnClickOnHaptic and txtMusic / txtEffect / txtVibration.
    private static string SwitchName(string row) => row switch { "MusicRow" => "Music", "SoundRow" => "Sound", _ => "Haptic" };

    /// <summary>
    /// The sound row is "Effect" here but "Sound" in SwitchName, giving txtEffect beside
    /// btnClickOnSound. An unknown row name falls through to the vibration names in both methods,
    /// so a new row needs its own case in each.
    /// </summary>
    private static string StateName(string row) => row switch { "MusicRow" => "Music", "SoundRow" => "Effect", _ => "Vibration" };

    /// <summary>
    /// The type tells the two uses of MusicIcon apart; on and off are sprite names for ThemeArt.
    /// </summary>
    private static void AddMusicIcon(Image glyph, SoundEnum type, string on, string off)
    {
        var icon = glyph.GameObject.AddComponent<MusicIcon>();
        icon.icon = glyph;
        icon.type = type;
        icon.enabled = ThemeArt.LoadSprite(on);
        icon.disabled = ThemeArt.LoadSprite(off);
    }

    /// <summary>
    /// Badge is the glyph image inside the coloured disc, not the disc, because the icon components
    /// work on the glyph.
    /// </summary>
    private readonly record struct SettingRow(Image Badge, UIButton On, UIButton Off, ThemeText State);
}
