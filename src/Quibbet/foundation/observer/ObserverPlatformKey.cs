/// <summary>
/// Holds string keys for equipment, skin, control, level and pause events. Notifying PAUSE_GAME
/// does not reach BaseGamePlay, whose pause topic is another string.
/// </summary>
public static class ObserverPlatformKey
{
    public const string EQUIPMENT = "EQUIPMENT";
    public const string UN_EQUIPMENT = "UN_EQUIPMENT";
    public const string CHANGESKIN = "CHANGESKIN";
    public const string CHANGECONTROL = "CHANGECONTROL";
    public const string CHANGEASSETS_LEVEL = "CHANGEASSETS_LEVEL";
    public const string PAUSE_GAME = "PAUSE_GAME";
    public const string CONTINUEGAME_GAME = "CONTINUEGAME_GAME";
}
