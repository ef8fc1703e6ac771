namespace Engine.Animation;

/// <summary>
/// One bone of a skeleton instance: its local pose (reset to the set-up pose, then animated) and the
/// world transform computed from it, as a 2×3 affine matrix (A B WorldX / C D WorldY) in skeleton space.
/// </summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
        SetToSetupPose();
    }

    /// <summary>The bone's data.</summary>
    public BoneData Data { get; }

    /// <summary>The parent bone, or null for the root.</summary>
    public Bone? Parent { get; }

    /// <summary>Local position.</summary>
    public float X { get; set; }

    /// <summary>Local position.</summary>
    public float Y { get; set; }

    /// <summary>Local rotation, degrees counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Local scale.</summary>
    public float ScaleX { get; set; }

    /// <summary>Local scale.</summary>
    public float ScaleY { get; set; }

    /// <summary>World matrix, first row.</summary>
    public float A { get; private set; }

    /// <summary>World matrix, first row.</summary>
    public float B { get; private set; }

    /// <summary>World matrix, second row.</summary>
    public float C { get; private set; }

    /// <summary>World matrix, second row.</summary>
    public float D { get; private set; }

    /// <summary>World position of the bone's origin (skeleton space).</summary>
    public float WorldX { get; private set; }

    /// <summary>World position of the bone's origin (skeleton space).</summary>
    public float WorldY { get; private set; }

    /// <summary>Puts the local pose back to the set-up pose.</summary>
    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    /// <summary>Computes the world matrix from the local pose and the parent's (already updated) world matrix.</summary>
    internal void UpdateWorldTransform(float rootScaleX, float rootScaleY)
    {
        var rad = Rotation * (MathF.PI / 180f);
        var cos = MathF.Cos(rad);
        var sin = MathF.Sin(rad);
        var la = cos * ScaleX;
        var lb = -sin * ScaleY;
        var lc = sin * ScaleX;
        var ld = cos * ScaleY;
        if (Parent is not { } p)
        {
            A = la * rootScaleX;
            B = lb * rootScaleX;
            C = lc * rootScaleY;
            D = ld * rootScaleY;
            WorldX = X * rootScaleX;
            WorldY = Y * rootScaleY;
            return;
        }
        A = p.A * la + p.B * lc;
        B = p.A * lb + p.B * ld;
        C = p.C * la + p.D * lc;
        D = p.C * lb + p.D * ld;
        WorldX = p.A * X + p.B * Y + p.WorldX;
        WorldY = p.C * X + p.D * Y + p.WorldY;
    }

    /// <inheritdoc/>
    public override string ToString() => Data.Name;
}
