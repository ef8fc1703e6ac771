/*
 * Plays animations and changes skins on an interface skeleton or a scene skeleton, and passes
 * their events on to actions set by callers. Interface calls go through Graphic, which finds the
 * component and hooks its current state; the scene skeleton is looked up and hooked in Awake. Both
 * then share Play and Dress, which check a name against the skeleton's data before using it. The
 * start, end and complete actions are raised by the interface skeleton alone, while named events
 * come from both.
 */
using Engine.Animation;
using Engine.Core;

public class BaseSkeletonAnimation : MonoBehaviour
{
    public bool isEnabled = true;
    public SkeletonGraphic? skeletonGraphic;
    public SkeletonAnimation? skeletonAnimation;
    /// <summary>
    /// Holds one action per event name: adding a second under the same name replaces the first, and
    /// a null entry does nothing.
    /// </summary>
    public Dictionary<string, Action?> eventActions = new();
    public Action? startAction;
    public Action? endAction;
    public Action? completeAction;

    // The state listened to; a skeleton that reloads its data gets a new state, which is then hooked again.
    private AnimationState? _hookedState;

    public Action? StartAction { get => startAction; set => startAction = value; }

    public Action? EndAction { get => endAction; set => endAction = value; }

    public Action? CompleteAction { get => completeAction; set => completeAction = value; }

    protected override void Awake()
    {
        GameObject.SetActive(isEnabled);
        // Inactive objects are included because the line above may just have switched this one
        // off.
        skeletonAnimation ??= GetComponentInChildren<SkeletonAnimation>(includeInactive: true);
        if (skeletonAnimation?.AnimationState is { } state) state.Event += OnSkeletonEvent;
    }

    public void PlayAnimationSkeletonGraphic(string? animName, bool loop)
    {
        if (Graphic() is { } g) Play(g, animName, loop);
    }

    public void PlayAnimationSkeletonAnimation(string? animName, bool loop)
    {
        if (skeletonAnimation is { } s) Play(s, animName, loop);
        else Debug.LogError($"{nameof(BaseSkeletonAnimation)} on '{Name}' has no scene skeleton");
    }

    public void ChangeSkin(string skinName)
    {
        if (Graphic() is { } g) Dress(g, skinName);
    }

    public void ChangeSkinSkeletonAnimation(string skinName)
    {
        if (skeletonAnimation is { } s) Dress(s, skinName);
        else Debug.LogError($"{nameof(BaseSkeletonAnimation)} on '{Name}' has no scene skeleton");
    }

    public void ResetAnimationState()
    {
        if (Graphic() is not { } g || g.AnimationState is not { } state) return;
        // Tracks are cleared first so that none is left to pose the skeleton again after the
        // reset; the redraw comes last to show the result.
        state.ClearTracks();
        g.Skeleton!.SetToSetupPose();
        g.UpdateMode = SkeletonUpdateMode.FullUpdate;
        g.Enabled = true;
        g.Redraw();
    }

    public void AddEventAction(string eventName, Action? action) => eventActions[eventName] = action;

    public void SetActionComplete(Action? action) => CompleteAction = action;

    private SkeletonGraphic? Graphic()
    {
        skeletonGraphic ??= GetComponent<SkeletonGraphic>();
        if (skeletonGraphic is null)
        {
            Debug.LogError($"{nameof(BaseSkeletonAnimation)} on '{Name}' has no interface skeleton");
            return null;
        }
        // Graphic runs on every interface call, so without this comparison each call would add
        // another set of handlers and one completion would fire the action several times.
        if (skeletonGraphic.AnimationState is { } state && !ReferenceEquals(state, _hookedState))
        {
            _hookedState = state;
            // The handlers read the fields when the event fires, so callers can swap actions
            // without hooking the state again.
            state.Start += _ => startAction?.Invoke();
            state.End += _ => endAction?.Invoke();
            state.Complete += _ => completeAction?.Invoke();
            state.Event += OnSkeletonEvent;
        }
        return skeletonGraphic;
    }

    private static void Play(ISkeletonComponent skeleton, string? animName, bool loop)
    {
        if (skeleton.AnimationState is not { } state) return;
        // A null or empty name asks for the skeleton's own default animation.
        var name = string.IsNullOrEmpty(animName) ? skeleton.DefaultAnimationName : animName;
        if (string.IsNullOrEmpty(name))
        {
            Debug.LogWarning($"Skeleton on '{skeleton.GameObject.Name}' has no starting animation to play");
            return;
        }
        if (state.Data.FindAnimation(name) is null)
        {
            // A name the skeleton lacks is a content slip: say so and keep what plays.
            Debug.LogError($"Animation not found in {state.Data.Name}: {name}");
            return;
        }
        state.SetAnimation(0, name, loop);
    }

    private static void Dress(ISkeletonComponent skeleton, string skinName)
    {
        if (skeleton.Skeleton is not { } s) return;
        if (s.Data.FindSkin(skinName) is null)
        {
            Debug.LogError($"Skin not found in {s.Data.Name}: {skinName}");
            return;
        }
        s.SetSkin(skinName);
        // Slots are reset so that they take their attachments from the new skin instead of keeping
        // those of the old one.
        s.SetSlotsToSetupPose();
        skeleton.Redraw();
    }

    private void OnSkeletonEvent(TrackEntry entry, string eventName)
    {
        Debug.Log("Event Skeleton: " + eventName);
        if (eventActions.TryGetValue(eventName, out var action)) action?.Invoke();
    }
}
