using Engine.Core;
using Engine.Timing;
using Engine.Rendering;
using Engine.UI;
using Quibbet.Widgets;

namespace Quibbet.Platform;

/// <summary>A bar of the microphone's loudness; it turns green above the jump threshold.</summary>
public sealed class VoiceGauge : MonoBehaviour
{
    /// <summary>Loudness at which the bar is full.</summary>
    public const float FullScale = 0.5f;

    public MicrophoneVolumeChecker? volumeChecker;
    public Image fill = null!;

    private float _shown;

    protected override void Update()
    {
        var loudness = volumeChecker?.GetMicrophoneVolume() ?? 0f;
        // Falls back slowly so a short word still reads on the bar.
        _shown = loudness > _shown ? loudness : MathF.Max(loudness, _shown - Time.deltaTime * 0.6f);
        fill.FillAmount = Math.Clamp(_shown / FullScale, 0f, 1f);
        fill.Color = _shown > VoiceControl.Threshold ? Theme.Mint : Theme.Sunshine;
    }
}
