/*
 * Shows the microphone level each frame as a slider position and as a culture-invariant number,
 * asking volumeChecker separately for the two readings.
 */
using Engine.Core;
using Engine.UI;

public class MicrophoneVolumeVisualizer : MonoBehaviour
{
    public MicrophoneVolumeChecker volumeChecker = null!;
    public Slider volumeSlider = null!;
    public Text volumeText = null!;

    protected override void Update()
    {
        volumeSlider.Value = volumeChecker.GetMicrophoneVolume();
        volumeText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", volumeChecker.GetMicrophoneVolume());
    }
}
