[Serializable]
public class AnimationData
{
    public string name = "";

    // Resource path of an animator set-up, e.g. "Animations/Controllers/CharacterLook".
    public string path = "";
}
