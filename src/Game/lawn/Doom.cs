namespace Lawnguard;

// What the nuclear bombs and squashes use of the doom explosion object, in its least form until the lawn objects
// land: the cloud is shown with the shake and the sound; it deals no damage of its own.
public partial class Doom : Behaviour
{
    public DoomType doomType;

    /// <summary>The crater picture, a child of the cloud.</summary>
    public GameObject? sprit;

    static readonly Dictionary<DoomType, string> s_paths = new()
    {
        [DoomType.Fire] = "Particle/Prefabs/Doom_fire",
        [DoomType.Nuclear] = "Particle/Prefabs/Doom_nuclear",
        [DoomType.Nuclear2] = "Particle/Prefabs/Doom_nuclear2",
        [DoomType.Fire_big] = "Particle/Prefabs/Doom_fire_big",
        [DoomType.Portal_big] = "Particle/Prefabs/Doom_portal_big",
        [DoomType.IceDoom] = "Particle/Prefabs/IceDoom",
        [DoomType.IceDoom_big] = "Particle/Prefabs/IceDoom_big",
    };

    /// <summary>The cloud of the kind under the board, a short shake and the doom sound.</summary>
    public static Doom? SetDoom(Board board, Vector3 position, DoomType doomType, Action? action, bool sprit)
    {
        ScreenShake.TriggerShake(0.15f);
        GameAPP.PlaySound(SoundType.DoomShroom, 0.5f);
        var template = Resources.Load<ObjectTemplate>(s_paths[doomType]) ?? Resources.Load<ObjectTemplate>("Particle/Prefabs/Doom");
        if (template == null || !board.Exists())
        {
            action?.Invoke();
            return null;
        }
        var cloud = Instantiate(template, position, Quaternion.Identity, board.transform);
        var doom = cloud.GetComponent<Doom>() ?? cloud.AddComponent<Doom>();
        doom.doomType = doomType;
        var group = cloud.GetComponent<SortingGroup>() ?? cloud.AddComponent<SortingGroup>();
        group.sortingLayerName = "particle11";
        group.sortingOrder = 100;
        action?.Invoke();
        return doom;
    }
}
