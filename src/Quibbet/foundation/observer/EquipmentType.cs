/// <summary>
/// Two equipment kinds whose explicit numbers do not depend on declaration order.
/// </summary>
public enum EquipmentType
{
    Balloon = 0,
    Lifebuoy = 1,
}
