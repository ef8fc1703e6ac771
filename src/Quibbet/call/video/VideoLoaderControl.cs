/*
 * Adds no members of its own to SingletonBehaviour closed over VideoLoaderAW3.
 */
using DesignPattern;

public class VideoLoaderControl : SingletonBehaviour<VideoLoaderAW3>
{
}
