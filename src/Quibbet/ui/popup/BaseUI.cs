/*
 * Finds its canvas among its children on waking, inactive ones included, unless already assigned.
 */
using Engine.Core;
using Engine.UI;

public class BaseUI : MonoBehaviour
{
    public Canvas? canvas;

    protected override void Awake() => Initiation();

    public virtual void Initiation() => canvas ??= GetComponentInChildren<Canvas>(includeInactive: true);
}
