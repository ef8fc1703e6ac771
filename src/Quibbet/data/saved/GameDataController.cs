/*
 * Owns one instance of each saved-data class and hands it out through a field and a method. The
 * fields are null until Awake has run.
 */
using Engine.Core;

namespace DataLoader.Runtime.TavrinLocalData;

public class GameDataController : MonoBehaviour
{
    public DataSaveGamePlatform dataSaveGamePlatform = null!;
    public DataSaveDoremi dataSaveDoremi = null!;
    public DataSaveSoundChallenge dataSaveSoundChallenge = null!;
    public DataSaveMessage dataSaveMessage = null!;
    public FlashlightSaveData flashlightSaveData = null!;

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        // Each constructor loads its record, so EngineContext's preference store must be ready by
        // now. Where no record exists, the defaults are also written at this point, except the
        // flashlight's, which is stored only once changed.
        dataSaveGamePlatform = new DataSaveGamePlatform();
        dataSaveDoremi = new DataSaveDoremi();
        dataSaveSoundChallenge = new DataSaveSoundChallenge();
        dataSaveMessage = new DataSaveMessage();
        flashlightSaveData = new FlashlightSaveData();
    }

    public DataSaveGamePlatform DataSaveGamePlatform() => dataSaveGamePlatform;

    public DataSaveDoremi DataSaveDoremi() => dataSaveDoremi;

    public DataSaveSoundChallenge DataSaveSoundChallenge() => dataSaveSoundChallenge;

    public DataSaveMessage DataSaveMessage() => dataSaveMessage;

    public FlashlightSaveData FlashlightSaveData() => flashlightSaveData;
}
