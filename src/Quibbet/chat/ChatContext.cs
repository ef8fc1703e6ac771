using Base.Sounds.Runtime;
using DataLoader.Runtime;
using DataLoader.Runtime.TavrinLocalData;
using DesignPattern;
using Engine.Core;
using Engine.Rendering;
using Quibbet.Widgets;
using UI.Presenter.Base;

// The services the chat screens reach, in one place so each screen reads the same way.
internal static class ChatContext
{
    public const string CharacterIconFolder = "QuibbetUI/Character_Icon/";
    public const string MiniGameIconFolder = "QuibbetUI/MiniGame/";
    public const string NewMessage = "New message";

    public static DataConfigLoader Data => SingletonBehaviour<DataConfigLoader>.Instance;

    public static DataSaveMessage Messages => SingletonBehaviour<GameDataController>.Instance.DataSaveMessage();

    public static SoundController Sound => SingletonBehaviour<SoundController>.Instance;

    public static PopupUI Popups => SingletonBehaviour<PopupUI>.Instance;

    public static void LogEvent(string name) => EngineContext.Current.Services.Analytics.LogEvent(name);

    public static Sprite? CharacterIcon(string characterId) => ThemeArt.LoadSprite(CharacterIconFolder + characterId);

    public static Sprite? MiniGameIcon(string miniGameId) => ThemeArt.LoadSprite(MiniGameIconFolder + miniGameId);

    // Bubbles take the face of whoever the open conversation is with.
    public static Sprite? SelectedCharacterIcon() =>
        Data.CharacterSelected is { } character ? CharacterIcon(character.id) : null;
}
