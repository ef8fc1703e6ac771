/*
 * Gives static access to the scene's AutoNetworkChecker through SingletonBehaviour's cached
 * lookup.
 */
using DesignPattern;

public class NetworkChecker : SingletonBehaviour<AutoNetworkChecker>
{
}
