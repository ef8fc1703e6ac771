/*
 * Gives static access to the scene's GameUIManager through SingletonBehaviour's cached lookup.
 */
using DesignPattern;

public class GameManagerUIChatMessage : SingletonBehaviour<GameUIManager>
{
}
