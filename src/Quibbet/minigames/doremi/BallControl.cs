/*
 * Drives the ball through the course: it rolls forward by itself, climbs to the next step height
 * while the press is held, and is given back to physics on release. Update reports the height to
 * JumpCallBack, sounds the note for the height band, then handles input and movement. Hitting an
 * obstacle knocks ball and camera back until RecoverFromBump restores control. In Update
 * isStartGame gates everything after the height report, while canMove gates only the forward roll,
 * so a bump can stop the roll without ending play.
 */
using System.Collections;
using System.Numerics;
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Input;
using Engine.Physics3D;
using Engine.Timing;
using Engine.UI;

public class BallControl : MonoBehaviour
{
    public const float GaugeTop = 43.5f;
    public const float SilentBelow = 3f;
    public const float TopBandAbove = 39f;
    public const float StepReach = 4f;
    public static readonly float[] StepHeights = [7.5f, 12.5f, 17.5f, 22.5f, 27.5f, 32.5f, 37.5f, 43f];

    public List<Template<Transform>> ballTemplates = new();
    public float moveSpeed = 3f;
    public Vector3 moveDirection = new(0f, 0f, 1f);
    public Rigidbody rb = null!;
    public bool canMove;
    public CameraFollow cameraFollow = null!;
    public Vector3 gravity = PhysicsWorld3D.DefaultGravity;
    public event Action<float>? JumpCallBack;
    private bool _isJumping;
    public float stepJump;
    public bool isStartGame;
    public int stepSoundValue;
    public int currentStepSoundValue;
    public string[] soundName = null!;
    public float velocitySpeed = 1f;
    public bool isResetVelocity = true;
    public float[] steps = null!;

    private static readonly string[] BandLines = Enumerable.Range(0, 10).Select(b => "Sound " + b).ToArray();

    private Coroutine? _bump;
    private bool _bandLogged;

    public bool IsJumping => _isJumping;

    public BallControl()
    {
        soundName = ["ID_23", "ID_24", "ID_25", "ID_26", "ID_27", "ID_28", "ID_29", "ID_30"];
        steps = (float[])StepHeights.Clone();
    }

    protected override void Awake()
    {
        if (ballTemplates.Count == 0) return;
        var pick = EngineContext.Current.Services.Random.Range(0, ballTemplates.Count);
        Instantiate(ballTemplates[pick], Transform);
    }

    protected override void Update()
    {
        var height = Transform.Position.Y;
        // Runs before the isStartGame check, so the gauge also follows the ball before play and
        // after it ends.
        JumpCallBack?.Invoke(height < SilentBelow ? 0f : height / GaugeTop);
        if (!isStartGame) return;
        PlaySoundByPosition();
        if (PressedThisFrame())
        {
            // Freezing Y keeps gravity from pulling against the climb, and holds the ball at the
            // step until release.
            rb.Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY;
            _isJumping = true;
            stepJump = NextStep(height);
        }
        // NextStep gives 0 near the top, so this test fails and the ball just holds its height; at
        // 40 no step exceeds 44.
        if (_isJumping && Transform.Position.Y < stepJump)
        {
            var p = Transform.Position;
            Transform.Position = p with { Y = MathUtil.MoveTowards(p.Y, stepJump, moveSpeed * Time.deltaTime) };
        }
        if (ReleasedThisFrame())
        {
            _isJumping = false;
            rb.Constraints = RigidbodyConstraints.FreezeRotation;
            PhysicsWorld3D.Current.Gravity = gravity;
        }
        if (canMove) Transform.Position += Vector3.Transform(moveDirection * moveSpeed * Time.deltaTime, Transform.Rotation);
    }

    // A press on a button of the interface is the button's, not a climb.
    private static bool PressedThisFrame() =>
        Input.GetKeyDown(Key.Space) || (Input.GetMouseButtonDown(0) && !EventSystem.Current.IsPointerOverUI());

    private static bool ReleasedThisFrame() => Input.GetKeyUp(Key.Space) || Input.GetMouseButtonUp(0);

    /// <summary>The first step height more than a reach above <paramref name="height"/>, or 0 when there is none.</summary>
    public float NextStep(float height)
    {
        foreach (var s in steps)
            if (s > height + StepReach) return s;
        return 0f;
    }

    /// <summary>
    /// Bands run from 0 for silence to 9 for the top. At height 10 the first step above 14 is 17.5,
    /// at index 2, giving band 3; the same search in NextStep picks the climb's target.
    /// </summary>
    public int BandOf(float height)
    {
        if (height < SilentBelow) return 0;
        if (height > TopBandAbove) return 9;
        for (var i = 0; i < steps.Length; i++)
            if (steps[i] > height + StepReach) return i + 1;
        return 0;
    }

    /// <summary>
    /// Starts a note only when the band differs from the one already sounding, so the loop is not
    /// restarted each frame.
    /// </summary>
    public void PlaySoundByPosition()
    {
        var band = BandOf(Transform.Position.Y);
        // Logged when the band changes: a line every frame would flood the log and allocate every frame.
        var changed = band != stepSoundValue || !_bandLogged;
        stepSoundValue = band;
        _bandLogged = true;
        if (changed) Debug.Log(BandLines[band]);
        var sound = SingletonBehaviour<SoundController>.Instance;
        if (band == 0)
        {
            if (changed) Debug.Log("Stop Sound");
            // Forgetting the note lets the same band sound again after a silence.
            currentStepSoundValue = 0;
            sound.StopSoundLoop();
            return;
        }
        // Band 1 leaves the current loop as it is; bands 2 to 9 map to soundName indexes 0 to 7.
        if (band < 2 || band == currentStepSoundValue) return;
        var note = soundName[band - 2];
        Debug.Log("Play sound :" + note + "sound step " + band);
        currentStepSoundValue = band;
        sound.PlaySoundLoop(note, 1f);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.CompareTag("Obstacle")) NotPassObstacle();
    }

    public void NotPassObstacle()
    {
        var sound = SingletonBehaviour<SoundController>.Instance;
        sound.PlaySound(EngineContext.Current.Services.Random.Range(0, 2) == 0 ? "ID_15" : "ID_16", 1f);
        canMove = false;
        var v = rb.Velocity;
        // With speed 3, direction 1 and velocitySpeed 1 the ball goes back at 3 and the camera at
        // 1.5.
        rb.Velocity = new Vector3(v.X, v.Y, -moveSpeed * moveDirection.Z * velocitySpeed);
        var cv = cameraFollow.BodyVelocity;
        cameraFollow.SetTranslate(new Vector3(cv.X, cv.Y, -0.5f * velocitySpeed * moveDirection.Z * moveSpeed));
        // A second bump restarts the wait, so the first one's end cannot cut it short.
        StopCoroutine(_bump);
        _bump = StartCoroutine(RecoverFromBump());
    }

    /// <summary>
    /// isStartGame is checked because play may have ended during the wait. The camera resumes after
    /// a second, shorter wait, and its body must be stopped before ContinueMove or it would keep
    /// drifting.
    /// </summary>
    private IEnumerator RecoverFromBump()
    {
        yield return Utils.GetWait(0.75f);
        if (isResetVelocity) rb.Velocity = Vector3.Zero;
        if (isStartGame) canMove = true;
        yield return Utils.GetWait(0.15f);
        cameraFollow.SetTranslate(Vector3.Zero);
        cameraFollow.ContinueMove();
        _bump = null;
    }

    /// <summary>
    /// Ending play also undoes a climb in progress, because Update then returns before it sees the
    /// release.
    /// </summary>
    public void CanMove(bool value)
    {
        canMove = value;
        isStartGame = value;
        if (value) return;
        _isJumping = false;
        rb.Constraints = RigidbodyConstraints.FreezeRotation;
        PhysicsWorld3D.Current.Gravity = gravity;
    }
}
