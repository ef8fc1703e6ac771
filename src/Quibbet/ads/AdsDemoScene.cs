/*
 * Builds the ad demo screen in code when the scene registered under its name is loaded. It first
 * makes sure an ads manager and a flashlight exist, then adds the AdsDemo component and fills its
 * fields as each widget is created. The component does the rest: its Start connects the buttons
 * and its Update replaces the status text.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Quibbet.Widgets;

// The developer scene "AdsDemo": one button asks for a rewarded ad; another blinks the torch.
public static class AdsDemoScene
{
    public const string Name = "AdsDemo";

    public static void Register(SceneManagerState scenes) => scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        // Normally the boot scene made these; the demo also runs without them.
        if (EngineObject.FindFirstObjectByType<MediationAdsManager>(includeInactive: true) is null) MediationAdsSetup.Build();
        // The search includes inactive objects, so a flashlight that is switched off is reused
        // instead of a second one being built.
        var flashlight = EngineObject.FindFirstObjectByType<FlashlightAndroid>(includeInactive: true) ?? FlashlightSetup.Build();

        var root = Ui.Screen(Name);
        var demo = root.GameObject.AddComponent<AdsDemo>();
        demo.flashlight = flashlight;
        Ui.Title(root, "txtTitle", "Rewarded ads", size: new Vector2(1000f, 140f)).Anchor(UiLayout.Top).At(0f, -170f);

        var card = Ui.Card(root, "AdCard", new Vector2(900f, 1080f)).At(0f, 40f);
        Ui.IconBadge(card, "AdBadge", "Play", 200f, Theme.Sunshine).Anchor(UiLayout.Top).At(0f, -90f);
        Ui.Label(card, "txtHeading", "Watch an ad, get a reward", Theme.FontHeading, size: new Vector2(800f, 90f))
            .Anchor(UiLayout.Top).At(0f, -330f).Weight = 1.2f;
        Ui.Label(card, "txtBody", "A short ad from Quibbet House. Watch it to the end to collect a reward.",
            Theme.FontBody, Theme.InkSoft, size: new Vector2(780f, 180f)).Anchor(UiLayout.Top).At(0f, -425f);
        // Starts with the loading text; the component's first Update overwrites it with the real
        // state.
        demo.txtStatus = Ui.Label(card, "txtStatus", AdsDemo.TextLoading, Theme.FontCaption, Theme.InkSoft, size: new Vector2(760f, 60f));
        demo.txtStatus.Anchor(UiLayout.Top).At(0f, -618f);
        demo.btnWatchAd = Ui.PillButton(card, "btnWatchAd", "Watch ad", "Play", Theme.Sunny, 640f).Anchor(UiLayout.Top).At(0f, -712f);
        demo.txtResult = Ui.Label(card, "txtResult", "", Theme.FontBody, Theme.Accent, size: new Vector2(800f, 80f));
        // Placed in its own statement because this chain ends by assigning Weight, which yields a
        // number, not the label the field needs.
        demo.txtResult.Anchor(UiLayout.Top).At(0f, -885f).Weight = 1f;
        // Empty only until the component's Start writes the count, beginning with "Rewards
        // collected: 0".
        demo.txtRewards = Ui.Label(card, "txtRewards", "", Theme.FontCaption, Theme.InkSoft, size: new Vector2(800f, 60f));
        demo.txtRewards.Anchor(UiLayout.Top).At(0f, -965f);

        demo.btnTorch = Ui.PillButton(root, "btnTorch", "Blink the torch", null, Theme.Info, 560f, Theme.ButtonHeightSmall)
            .Anchor(UiLayout.Bottom).At(0f, 200f);
        _ = scene;
    }
}
