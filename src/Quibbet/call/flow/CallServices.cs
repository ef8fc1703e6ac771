using Base.Sounds.Runtime;
using Base.Vibrate;
using DataLoader.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

// The services the call screens reach (a missing one is logged by the lookup and its part is skipped), and the
// picture paths of a caller.
internal static class CallServices
{
    public const string IconFolder = "QuibbetUI/Character_Icon/";
    public const string PictureFolder = "QuibbetUI/Characters/";

    public static SoundController? Sound => SingletonBehaviour<SoundController>.Instance;

    public static VibrateController? Vibration => SingletonBehaviour<VibrateController>.Instance;

    public static FlashlightAndroid? Torch => SingletonBehaviour<FlashlightAndroid>.Instance;

    public static TimeToAutoCall? AutoCall => SingletonBehaviour<TimeToAutoCall>.Instance;

    public static DataConfigLoader? Data => SingletonBehaviour<DataConfigLoader>.Instance;

    // A declined or finished call gives the auto-call timer some seconds back and lets it count again.
    public static void CallEnded(float bonusSeconds)
    {
        if (AutoCall is not { } timer) return;
        timer.BonusTimeTarget(bonusSeconds);
        timer.IsCalling = false;
        timer.ContinueTiming();
    }

    // The call layer is hidden while a call is on screen; a scene without it has nothing to hide.
    public static void ShowChatLayer(bool isShow)
    {
        if (EngineObject.FindFirstObjectByType<GameUIManager>() is { } manager) manager.OnShowAllUIChatAndMess(isShow);
    }

    // Missing pictures leave the image empty, without a message.
    public static void SetPictures(CharacterConfig config, Image? avatar, Image? background)
    {
        SetPicture(avatar, IconFolder + config.id);
        SetPicture(background, PictureFolder + config.id);
    }

    public static void SetPicture(Image? image, string path)
    {
        if (image is null) return;
        image.Sprite = Resources.Load<Sprite>(path);
        // An image without a picture would draw as a plain white shape.
        image.Enabled = image.Sprite is not null;
    }

    public static void LogEvent(string name) => EngineContext.Current.Services.Analytics.LogEvent(name);
}
