using ContentGen.Art.Looks;
using ContentGen.Cast;
using SkiaSharp;

namespace ContentGen.Art;

/// <summary>
/// How one character is drawn. Figures live in a 1000 x 1300 box, feet on y = 1260;
/// the face box tells icons where to zoom.
/// </summary>
public abstract class Look
{
    public const float Width = 1000f;
    public const float Height = 1300f;
    public const float Ground = 1260f;

    /// <summary>Centre of the face in figure space.</summary>
    public abstract SKPoint FaceCentre { get; }

    /// <summary>Side of the square around the face that an icon shows.</summary>
    public virtual float FaceSpan => 680f;

    /// <summary>How high the figure floats above its shadow (ghosts hover).</summary>
    public virtual float Hover => 0f;

    /// <summary>The motif scattered over the character's backdrop.</summary>
    public abstract Motif Motif { get; }

    public abstract void Draw(SKCanvas canvas, CastCharacter c, Pose pose);

    public static Look For(string kind) => kind switch
    {
        "sprout" => new SproutLook(),
        "marshmallow" => new MarshmallowLook(),
        "robot" => new RobotLook(),
        "alien" => new AlienLook(),
        "penguin" => new PenguinLook(),
        "soda" => new SodaLook(),
        "toad" => new ToadLook(),
        "ghost" => new GhostLook(),
        "dino" => new DinoLook(),
        "corgi" => new CorgiLook(),
        _ => throw new InvalidDataException($"unknown look '{kind}'"),
    };

    protected static SKColor Body(CastCharacter c) => c.Colour("body", SKColors.LightGray);

    protected static SKColor Belly(CastCharacter c) => c.Colour("belly", SKColors.White);

    protected static SKColor Accent(CastCharacter c) => c.Colour("accent", SKColors.HotPink);

    protected static SKColor Extra(CastCharacter c) => c.Colour("extra", SKColors.Gray);

    protected static SKColor Cheek { get; } = new(0xFF, 0x6F, 0x91);
}
