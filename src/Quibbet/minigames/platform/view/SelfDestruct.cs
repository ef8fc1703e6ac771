using System.Collections;
using Engine.Core;

namespace Quibbet.Platform;

/// <summary>Removes a one-off effect once it has played.</summary>
public sealed class SelfDestruct : MonoBehaviour
{
    public float seconds = 1f;

    protected override void Start() => StartCoroutine(Later());

    private IEnumerator Later()
    {
        yield return Utils.GetWait(seconds);
        Destroy(GameObject);
    }
}
