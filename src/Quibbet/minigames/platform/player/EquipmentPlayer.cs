/*
 * Keeps the hero's balloon and lifebuoy. An EQUIPMENT message puts one on; PlayerControl's hazard
 * rule then asks the two checks and takes the balloon off through OnRemoveProtected.
 */
using Engine.Core;

public class EquipmentPlayer : MonoBehaviour
{
    public Template<Transform>? equipmentBalloon;
    public Template<Transform>? equipmentLifebuoy;
    public bool isProtected;
    public GameObject? objectProtected;
    public GameObject? objectLifebuoy;

    protected override void Start() => Observer.Instance.AddObserver(ObserverPlatformKey.EQUIPMENT, OnEquipCallBack);

    protected override void OnDestroy() => Observer.Instance.RemoveObserver(ObserverPlatformKey.EQUIPMENT, OnEquipCallBack);

    public void OnEquipCallBack(object? data)
    {
        if (data is not EquipmentType type) return;
        if (type == EquipmentType.Lifebuoy)
        {
            if (equipmentLifebuoy is not null) objectLifebuoy = Instantiate(equipmentLifebuoy, Transform).GameObject;
            return;
        }
        // Protection rests on the flag, not on the balloon object: a type other than Lifebuoy sets
        // it even when there is no balloon template.
        if (equipmentBalloon is not null) objectProtected = Instantiate(equipmentBalloon, Transform).GameObject;
        isProtected = true;
    }

    public void OnRemoveProtected(bool isUnActiveMapWater)
    {
        isProtected = false;
        Destroy(objectProtected);
        objectProtected = null;
        if (isUnActiveMapWater) Observer.Instance.Notify(ObserverPlatformKey.UN_EQUIPMENT);
    }

    public bool CheckProtection() => isProtected;

    /// <summary>
    /// Asks the object rather than a flag, so a destroyed lifebuoy counts as gone.
    /// </summary>
    public bool CheckHaveLifebuoy() => !IsNullOrDestroyed(objectLifebuoy);
}
