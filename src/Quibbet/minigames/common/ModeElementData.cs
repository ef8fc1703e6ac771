/*
 * Pairs a ModeGameType with the name and optional icons describing that mode.
 */
using Engine.Rendering;

public class ModeElementData
{
    public ModeGameType modeType;
    public Sprite? modeIcon;
    public Sprite? modeIconNew;
    public string modeName = string.Empty;
}
