/*
 * Adds nothing to the singleton base it closes over SoundController.
 */
using DesignPattern;

namespace Base.Sounds.Runtime;

public class MySound : SingletonBehaviour<SoundController>
{
}
