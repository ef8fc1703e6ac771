/*
 * Contract for components that are set up from an AnimationData.
 */
namespace Animations.Runtime.Common;

public interface ILoad
{
    void OnLoad(AnimationData dataLoad);
}
