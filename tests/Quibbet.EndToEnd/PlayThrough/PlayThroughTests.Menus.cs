/*
 * Two round trips of the play-through: each must start on the main menu and waits until it is back
 * there, so the next step can begin. A tap whose awaited screen never shows in a dump fails the
 * test.
 */
namespace QuibbetEndToEnd.PlayThrough;

public sealed partial class PlayThroughTests
{
    private static void ChangeASetting(Player p)
    {
        p.TapFor("@SettingButton", "Settings");
        p.Locate("@btnClickOnMusic");
        p.Shot("settings");
        p.Tap("@btnClickOnMusic", "music off", d => d.Find("@txtMusic")?.Text == "OFF");
        p.Locate("@btnClickOffMusic");
        p.Shot("settings-music-off");
        p.Tap("@btnClickOffMusic", "music on again", d => d.Find("@txtMusic")?.Text == "ON");
        p.Tap("@SettingPopup/Card/closeButton", "the settings to close", d => !d.Has("@SettingPopup/Card") && OnMainMenu(d));
    }

    private static void CallAPal(Player p)
    {
        p.TapFor("@btnCallVideo", "Who do you want to call?");
        p.Locate("Pip");
        p.Shot("call-list");
        p.TapFor("Pip", "is calling...");
        p.Locate("@btnAccept");
        p.Shot("incoming-call");
        p.TapFor("@btnAccept", "Camera off");
        p.Shot("in-call");
        // Nothing is pressed to end the call, hence the longer wait.
        p.WaitForText("Tap to close", 60);
        p.Locate("Tap to close");
        p.Shot("call-ended");
        // The whole end pane is the close button.
        p.TapFor("Tap to close", "Who do you want to call?");
        p.Tap("@btnBackMenu", "the main menu", OnMainMenu);
    }
}
