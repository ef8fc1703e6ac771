/*
 * Holds one carousel card's figure and name for SelectControlPlatformPopup to fill.
 */
using Engine.Core;
using Engine.UI;

public class ElementCharacterSelect : MonoBehaviour
{
    public BaseSkeletonAnimation icon = null!;
    public Text? txtName;
}
