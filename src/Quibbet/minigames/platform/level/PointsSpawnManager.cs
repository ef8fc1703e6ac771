/*
 * Closes the singleton base over PointsSpawn, the type whose Instance GameManager asks for a
 * respawn point.
 */
using DesignPattern;

public class PointsSpawnManager : SingletonBehaviour<PointsSpawn>
{
}
