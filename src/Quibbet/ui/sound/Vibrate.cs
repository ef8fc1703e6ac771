/*
 * Exposes VibrateController through the SingletonBehaviour base, adding no members of its own.
 */
using DesignPattern;

namespace Base.Vibrate;

public class Vibrate : SingletonBehaviour<VibrateController>
{
}
