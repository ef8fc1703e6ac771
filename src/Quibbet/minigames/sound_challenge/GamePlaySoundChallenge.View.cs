using Engine.Core;
using Engine.Rendering;
using Engine.UI;

// What the screen adds to the numbers: the value's colour on its badge, the gauge icon of the value in use
// lifted, the gates opened so far, a prompt once a scream would help and a word when a gate
// throws the character back.
public partial class GamePlaySoundChallenge
{
    public Image? imgValueBadge;
    public GameObject? screamHint;
    public GameObject? bumpHint;
    public GameObject? valueBubble;
    public Text? txtGates;

    private int _gateCount;

    private void ShowValue(int value)
    {
        var color = SoundChallengeArt.ValueColor(value);
        if (imgValueBadge is not null) imgValueBadge.Color = color;
        imgProgress.Color = color;
        foreach (var icon in iconValueProgresses) icon.SetHighlighted(icon.Value == value);
        screamHint?.SetActive(isCanPass && !isStartingFakeVolume && _valuePassed.Count > 0);
        bumpHint?.SetActive(playerObjectControl.IsRecovering);
    }

    private void ShowGates()
    {
        if (txtGates is null) return;
        txtGates.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Gates {0}/{1}",
            _gateCount - _valuePassed.Count, _gateCount);
    }

    // The look walks while the character moves and stands still otherwise, until it celebrates.
    private void AnimateWalk()
    {
        if (IsEnded || playerObjectControl.skinPlayerSoundChallenge.baseAnimation is not { } look) return;
        var wanted = playerObjectControl.canMove ? WalkAnimation : IdleAnimation;
        if (!look.CheckState(wanted)) look.ChangeAnim(wanted, true, false);
    }

    // Turned round to celebrate, the character shows its face where the jersey number was.
    private void HideDuringWin()
    {
        valueBubble?.SetActive(false);
        screamHint?.SetActive(false);
        bumpHint?.SetActive(false);
    }
}
