/*
 * Gives static access to the scene's LoadingPresenter through SingletonBehaviour's cached lookup.
 */
using DesignPattern;

public class LoadingManager : SingletonBehaviour<LoadingPresenter>
{
}
