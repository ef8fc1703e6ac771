using Engine.Core;

// Which of the ball's steps a wall opens at, for the labels and the height gauge's marker.
public class WallNote : MonoBehaviour
{
    public static readonly string[] NoteNames = ["Do", "Re", "Mi", "Fa", "Sol", "La", "Si", "Do"];

    public int step = 1;
    public float height;
    public bool passed;

    public string NoteName => NoteNames[Math.Clamp(step, 1, NoteNames.Length) - 1];
}
