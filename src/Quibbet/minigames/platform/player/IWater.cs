// Marks the water surface among the hazards.
public interface IWater
{
}
