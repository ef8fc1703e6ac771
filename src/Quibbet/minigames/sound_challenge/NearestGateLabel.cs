using Engine.Core;

// A closed gate hides everything behind it, so only the nearest closed gate shows its number; the ones
// further on would otherwise float over it.
public class NearestGateLabel : MonoBehaviour
{
    public WallGameController? wallController;

    protected override void LateUpdate()
    {
        if (wallController is null) return;
        var shown = false;
        foreach (var wall in wallController.LstWallsInit)
        {
            if (wall.IsDestroyed) continue;
            var gate = wall.GetComponentInChildren<ObstacleSoundChallenge>(includeInactive: true);
            if (gate?.label is not { IsDestroyed: false } label) continue;
            label.SetActive(!shown);
            shown = true;
        }
    }
}
