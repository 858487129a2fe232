namespace Strongroom.Engine;

/// <summary>
/// Fades a subtree and gates its input. Not interactable: nothing below reacts to a new press.
/// Not blocking: clicks pass through, and nothing below takes any.
/// </summary>
public sealed class CanvasGroup : Component
{
    float alpha = 1f;
    bool interactable = true;
    bool blocksRaycasts = true;

    public float Alpha { get => alpha; set { alpha = value; Changed(); } }
    public bool Interactable { get => interactable; set { interactable = value; Changed(); } }
    public bool BlocksRaycasts { get => blocksRaycasts; set { blocksRaycasts = value; Changed(); } }

    /// <summary>Stops the groups above from applying to this subtree.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups on a node and its ancestors let it react to input.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var group = n.Get<CanvasGroup>();
            if (group is null || !group.Enabled) continue;
            if (!group.interactable) return false;
            if (group.IgnoreParentGroups) return true;
        }
        return true;
    }
}
