using Strongroom.Engine;

namespace Strongroom.Core;

/// <summary>Creates the manager object once per run of the game and keeps it across scene changes.</summary>
public sealed class ManagerMasterCreator : SingletonBehaviour<ManagerMasterCreator>
{
    static Node? managerObject;

    /// <summary>The template of the manager object.</summary>
    public Func<Node>? managerMaster;

    /// <summary>Whether the manager object exists; it ends with the game, so a game started afresh creates it again.</summary>
    public static bool created => managerObject is { IsDestroyed: false };

    protected override void Awake()
    {
        base.Awake();
        if (created || managerMaster is null) return;
        managerObject = managerMaster();
        App.Current!.Scenes.KeepAcrossScenes(managerObject);
    }
}
