/*
 * Shows or hides one UI root object, which must be assigned before the call.
 */
using Engine.Core;

public class GameUIManager : MonoBehaviour
{
    public GameObject allUIChatAndMess = null!;

    public void OnShowAllUIChatAndMess(bool isShow) => allUIChatAndMess.SetActive(isShow);
}
