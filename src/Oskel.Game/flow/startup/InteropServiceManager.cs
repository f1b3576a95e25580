namespace Oskel.Game;

/// <summary>Receives the messages that a platform's services send. Neither changes anything.</summary>
public sealed class InteropServiceManager : Component
{
    public GameManager gameManager = null!;

    public void cloudSyncStoreDidChange(string scene) => gameManager.cloudSyncStoreDidChange();

    public void appstoreClosed(string scene) { }
}
