/*
 * Binds the singleton base to FlashlightAndroid, the type CallServices.Torch looks up.
 */
using DesignPattern;

public class Flash : SingletonBehaviour<FlashlightAndroid>
{
}
