/*
 * Groups one theme's pictures; a null one leaves the matching surface unchanged.
 */
using Engine.Rendering;

public class ThemeAssetsLevel
{
    public Sprite? spriteBackground;
    public Sprite? spriteWall;
    public Sprite? spriteRoad;
}
