/*
 * Swaps the character's visible look for the one that belongs to a number, hiding the old look and
 * keeping each built one in skinsChange for reuse.
 */
using Animations.Runtime.Common;
using Engine.Core;

public class SkinPlayerSoundChallenge : MonoBehaviour
{
    public Template<Transform>[] skins = [];
    public BaseAnimation? baseAnimation;
    public GameObject? skinObject;
    public Dictionary<int, GameObject> skinsChange = new();
    /// <summary>
    /// Matches no index into skins, so the first call always builds a look.
    /// </summary>
    public int currentSkinValue = 9999;

    // Looks are made on first use and kept, so switching back and forth never rebuilds one.
    public void OnChangeSkin(int value)
    {
        if (value == currentSkinValue) return;
        currentSkinValue = value;
        skinObject?.SetActive(false);
        if (skinsChange.TryGetValue(value, out var made) && !made.IsDestroyed)
        {
            skinObject = made;
            made.SetActive(true);
        }
        else
        {
            skinObject = skins[value - 1].Instantiate(Transform).GameObject;
            skinsChange[value] = skinObject;
        }
        // Each look carries its own animation component, so the reference must follow the switch.
        baseAnimation = skinObject.GetComponentInChildren<BaseAnimation>();
    }
}
