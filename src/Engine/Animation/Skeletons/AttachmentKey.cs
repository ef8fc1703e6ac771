namespace Engine.Animation;

/// <summary>A slot attachment switch; <see cref="NameIndex"/> is -1 to hide the slot.</summary>
public readonly record struct AttachmentKey(float Time, int NameIndex);
