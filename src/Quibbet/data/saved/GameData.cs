/*
 * Binds SingletonBehaviour to GameDataController and adds no members itself.
 */
using DesignPattern;

namespace DataLoader.Runtime.TavrinLocalData;

public class GameData : SingletonBehaviour<GameDataController>
{
}
