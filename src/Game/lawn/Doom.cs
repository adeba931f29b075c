namespace Lawnguard;

/// <summary>
/// The mushroom cloud and crater of a doom-type blast, in seven kinds. It deals no damage itself (its makers do);
/// its clip ends it through <see cref="Die"/>.
/// </summary>
public partial class Doom : Behaviour
{
    public DoomType doomType;

    /// <summary>The crater picture, a child of the cloud.</summary>
    public GameObject? sprit;

    /// <summary>The cloud template of each kind.</summary>
    public static readonly IReadOnlyDictionary<DoomType, string> dic = new Dictionary<DoomType, string>
    {
        [DoomType.Fire] = "Particle/Prefabs/Doom_fire",
        [DoomType.Nuclear] = "Particle/Prefabs/Doom_nuclear",
        [DoomType.Nuclear2] = "Particle/Prefabs/Doom_nuclear2",
        [DoomType.Fire_big] = "Particle/Prefabs/Doom_fire_big",
        [DoomType.Portal_big] = "Particle/Prefabs/Doom_portal_big",
        [DoomType.IceDoom] = "Particle/Prefabs/IceDoom",
        [DoomType.IceDoom_big] = "Particle/Prefabs/IceDoom_big",
    };

    bool _started;

    /// <summary>
    /// The cloud of the kind under the board, with its crater unless <paramref name="sprit"/> is false; a short shake,
    /// the doom sound and the callback. A kind without a template gives none, but the callback still runs, since
    /// makers pass their damage in it and a missing picture must not cancel a blast.
    /// </summary>
    public static Doom? SetDoom(Board board, Vector3 position, DoomType doomType, Action? action, bool sprit)
    {
        var template = dic.TryGetValue(doomType, out var path) ? Resources.Load<ObjectTemplate>(path) : null;
        if (template == null || !board.Exists())
        {
            action?.Invoke();
            return null;
        }
        var cloud = Instantiate(template, new Vector3(position.X, position.Y, 0f), Quaternion.Identity, board.transform);
        var doom = cloud.GetComponent<Doom>() ?? cloud.AddComponent<Doom>();
        if (!sprit && doom.sprit != null)
        {
            Destroy(doom.sprit);
            doom.sprit = null;
        }
        doom.doomType = doomType;
        ScreenShake.TriggerShake(0.15f);
        board.LevelServices.PlaySound(SoundType.DoomShroom, 0.5f);
        action?.Invoke();
        var group = cloud.GetComponent<SortingGroup>() ?? cloud.AddComponent<SortingGroup>();
        group.sortingLayerName = "particle11";
        group.sortingOrder = 100;
        return doom;
    }

    public override void Update()
    {
        if (_started)
        {
            return;
        }
        _started = true;
        // The shooting boards scroll past their craters: none is left there.
        var board = GetComponentInParent<Board>();
        if (sprit != null && board != null && board.rules.Questions.DoomsLeaveNoScorch)
        {
            Destroy(sprit);
            sprit = null;
        }
    }

    /// <summary>Ends the cloud (its clip's last event).</summary>
    public void Die() => Destroy(gameObject);
}
