using System.Numerics;
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Physics3D;
using Engine.Tweens;

public class ObstacleSoundChallenge : CourseObstacle, IRollCall
{
    public const float OpenDuration = 2f;
    public static readonly Vector3 OpenRotation = new(-90f, 0f, 0f);

    public int valueChallenge;
    public int indexInitialization;
    public BoxCollider? boxCollider;
    public GameObject? label;

    // Passed walls fold down; the flag keeps a folding wall from answering again.
    public bool IsOpening { get; private set; }

    protected override void Awake() => boxCollider ??= GetComponent<BoxCollider>();

    public void OnSetIndex(int index) => indexInitialization = index;

    public override void OnTriggerPlayer(GameObject player)
    {
        var control = player.GetComponentInParent<PlayerObjectControl>();
        if (control is null) return;
        if (control.valueChange != valueChallenge)
        {
            // Re-armed so the same wall can be tried again after the bump.
            _isTriggered = false;
            control.NotPassObstacle();
            return;
        }
        IsOpening = true;
        if (boxCollider is not null) boxCollider.Enabled = false;
        // The number has been answered; it would only trail the folding gate.
        Destroy(label);
        label = null;
        Transform.DORotate(OpenRotation, OpenDuration).SetTarget(this).OnComplete(OnOpened);
        control.PassWall();
        Observer.Instance.Notify(ObserverKeyGameSound.PASS_WALL_POINT, valueChallenge);
        SingletonBehaviour<SoundController>.Instance.PlaySound(PassSound(indexInitialization), 1f);
    }

    private void OnOpened() => Destroy(GameObject);

    public static string PassSound(int index) => index switch
    {
        1 => "ID_17",
        2 => "ID_18",
        3 => "ID_19",
        4 => "ID_20",
        _ => "ID_21",
    };
}
