/*
 * Loads the game's content tables and keeps them, with some session state, across scenes. Awake
 * creates a reader per table and has each parse its own; other classes then reach the readers
 * through the accessor methods, which return null until Awake has created them. The platform
 * characters come separately, from the scene or from the shipped JSON, and serve
 * GetElementDataChose and OnGetDataById.
 */
using Engine.Core;
using Engine.Services;
using PlatformCatalogue = DataLoader.Runtime.DataCharactersPlatform;

namespace DataLoader.Runtime;

public class DataConfigLoader : MonoBehaviour
{
    public CharacterDataRemoteLoader characterDataRemoteLoader = null!;
    public CharacterDataRemoteLoader characterCallDataRemoteLoader = null!;
    public ReplyDataRemoteLoader replyDataRemoteLoader = null!;
    public NotificationDataRemoteLoader notificationDataRemoteLoader = null!;
    public QuestionDataRemoteLoader questionDataRemoteLoader = null!;
    public MiniGameDataRemoteLoader miniGameDataRemoteLoader = null!;
    public VideoDataRemoteLoader videoDataRemoteLoader = null!;

    // Set by the scene; when it is not, the shipped catalogue is read.
    public DataCharactersPlatform? dataCharactersPlatform;

    public List<ElementDataCharacter> elementDataChose = new();

    public CharacterConfig? CharacterSelected;
    public bool ProcessingChat;
    public string? VideoPlayLoader;
    public bool IsInGame;

    // Loads everything before the boot scene's first frame, so every later scene finds its content ready.
    protected override void Awake()
    {
        // Keeps this object, and with it the tables, when another scene is loaded.
        DontDestroyOnLoad(GameObject);
        Application.targetFrameRate = 60;
        dataCharactersPlatform ??= LoadPlatformCharacters();

        characterDataRemoteLoader = new CharacterDataRemoteLoader();
        // The Call table is read by the same columns as Character, so a second instance of the
        // same reader serves it.
        characterCallDataRemoteLoader = new CharacterDataRemoteLoader();
        replyDataRemoteLoader = new ReplyDataRemoteLoader();
        notificationDataRemoteLoader = new NotificationDataRemoteLoader();
        questionDataRemoteLoader = new QuestionDataRemoteLoader();
        miniGameDataRemoteLoader = new MiniGameDataRemoteLoader();
        videoDataRemoteLoader = new VideoDataRemoteLoader();

        // A missing table or a bad row throws InvalidDataException here, and the tables after it
        // are then not loaded.
        characterDataRemoteLoader.OnLoad("Character");
        characterCallDataRemoteLoader.OnLoad("Call");
        replyDataRemoteLoader.OnLoad("Reply");
        notificationDataRemoteLoader.OnLoad("Notification");
        questionDataRemoteLoader.OnLoad("Question");
        miniGameDataRemoteLoader.OnLoad("Minigame");
        videoDataRemoteLoader.OnLoad("Video");
    }

    public CharacterDataRemoteLoader CharacterDataRemoteLoader() => characterDataRemoteLoader;

    public CharacterDataRemoteLoader CharacterCallDataRemoteLoader() => characterCallDataRemoteLoader;

    public ReplyDataRemoteLoader ReplyDataRemoteLoader() => replyDataRemoteLoader;

    public NotificationDataRemoteLoader NotificationDataRemoteLoader() => notificationDataRemoteLoader;

    public QuestionDataRemoteLoader QuestionDataRemoteLoader() => questionDataRemoteLoader;

    public MiniGameDataRemoteLoader MiniGameDataRemoteLoader() => miniGameDataRemoteLoader;

    public VideoDataRemoteLoader VideoDataRemoteLoader() => videoDataRemoteLoader;

    /// <summary>
    /// Not null once Awake has set it, since a missing catalogue is replaced by an empty one.
    /// </summary>
    public DataCharactersPlatform DataCharactersPlatform() => dataCharactersPlatform!;

    /// <summary>
    /// Returns up to two random characters other than the given one. With ids 1 to 4 and 2 chosen,
    /// the pool is 1, 3 and 4, which is shuffled and cut to its first two.
    /// </summary>
    public List<ElementDataCharacter> GetElementDataChose(ElementDataCharacter elementDataCharacterCurrent)
    {
        ArgumentNullException.ThrowIfNull(elementDataCharacterCurrent);
        elementDataChose.Clear();
        foreach (var element in dataCharactersPlatform!.dataCharacters)
        {
            if (element.id != elementDataCharacterCurrent.id) elementDataChose.Add(element);
        }

        // One key per record, then a stable sort: a fair shuffle in which equal keys keep list order.
        var random = new SeededRandom();
        var keyed = new List<(int Key, ElementDataCharacter Element)>(elementDataChose.Count);
        foreach (var element in elementDataChose) keyed.Add((random.Next(), element));
        elementDataChose.Clear();
        foreach (var entry in keyed.OrderBy(static e => e.Key)) elementDataChose.Add(entry.Element);

        // GetRange copies, so the result survives the next call, which clears and refills
        // elementDataChose.
        return elementDataChose.GetRange(0, Math.Min(2, elementDataChose.Count));
    }

    /// <summary>
    /// Despite the name, id is a zero-based list position: 0 returns the first character, whose own
    /// id is "1" in content that passes the check.
    /// </summary>
    public ElementDataCharacter OnGetDataById(int id) => dataCharactersPlatform!.dataCharacters[id];

    private static DataCharactersPlatform LoadPlatformCharacters()
    {
        // Aliased: inside this class the bare name is the accessor method.
        var loaded = PlatformCatalogue.Load();
        if (loaded is not null) return loaded;
        Debug.LogError($"\"{PlatformCatalogue.ResourcePath}\" is missing: the platform game has no characters.");
        return new();
    }
}
