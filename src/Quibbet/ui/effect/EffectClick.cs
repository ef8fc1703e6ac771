/*
 * Subscribes the virtual OnClick to the object's Button at start; subclasses override it.
 */
using Engine.Core;
using Engine.UI;

namespace UI.Effect;

public class EffectClick : MonoBehaviour
{
    public Button? button;

    protected override void Start()
    {
        button = GetComponent<Button>();
        button?.OnClick.AddListener(OnClick);
    }

    public virtual void OnClick()
    {
    }
}
