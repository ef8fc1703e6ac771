/*
 * Gives singleton access to MainMenuChatAndCall and adds nothing of its own.
 */
using DesignPattern;

public class MainMenuChatAndCallManager : SingletonBehaviour<MainMenuChatAndCall>
{
}
