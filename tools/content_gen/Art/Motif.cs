namespace ContentGen.Art;

/// <summary>Small shapes scattered over a backdrop.</summary>
public enum Motif
{
    Dots,
    Stars,
    Hearts,
    Bubbles,
    Plus,
    Waves,
    Notes,
}
