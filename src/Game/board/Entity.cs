using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Lawnguard;

/// <summary>
/// What plants, zombies and the shooting hero share: a side, a foot point, status effects and the sprites that
/// brightness and tints act on.
/// </summary>
public class Entity : Behaviour
{
    /// <summary>The name of the child whose position is the foot point.</summary>
    public const string AxisName = "Shadow";

    /// <summary>The side the entity fights for; area actions and bullets compare it to pick their targets.</summary>
    public Team team = Team.Player;

    public Animator? anim;

    /// <summary>The board the entity stands on, set by the factory that makes it.</summary>
    public Board? board;

    /// <summary>The direct child named "Shadow": its world position is where the entity stands.</summary>
    public Transform? axis;

    /// <summary>
    /// The running status effects, at most one per kind. Room for every kind at once is made with the entity: a pooled
    /// entity's table is only cleared between lives, so no life takes new room for its first effect, nor for its
    /// fourth at once, which on a busy lawn can come late in a long game.
    /// </summary>
    public readonly Dictionary<EffectType, BaseEffect> effects = new(EffectKinds);

    static readonly int EffectKinds = Enum.GetValues<EffectType>().Length;

    /// <summary>Every sprite renderer of the entity except the shadow's.</summary>
    public readonly List<SpriteRenderer> spriteRenderers = new(SpriteRoom);

    // Room for the sprites of the biggest zombie trees (two dozen), made with the entity, so that no life of a pooled
    // one grows the list when it gathers them as it wakes.
    const int SpriteRoom = 32;

    /// <summary>
    /// Finds the foot point, the animator and the sprites. A template without a "Shadow" child is a content
    /// error: creation stops with it, before the animator and the sprites are looked for. Subclasses extend this
    /// and call the base first.
    /// </summary>
    public override void Awake()
    {
        axis = FindAxis();
        if (axis == null)
        {
            throw new InvalidOperationException(
                string.Format(CultureInfo.InvariantCulture, "没有找到{0}的轴心，名称为Shadow", gameObject.name));
        }
        // The engine's animator keeps its state while its object is disabled.
        anim = GetComponent<Animator>();
        GetSpriteRenderers();
    }

    Transform? FindAxis()
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            if (child.gameObject.name == AxisName && child.Exists())
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>
    /// Appends the sprite renderers of the object and all its descendants, breadth first, skipping objects named
    /// "Shadow", and gives each the default look at brightness 1. The list is not emptied first.
    /// </summary>
    public virtual void GetSpriteRenderers()
    {
        Collect(transform);
        // Breadth first over one kept queue: every plant and zombie does this when it is made.
        var queue = s_walk;
        queue.Clear();
        Enqueue(queue, transform);
        while (queue.Count > 0)
        {
            var node = queue.Dequeue();
            Collect(node);
            Enqueue(queue, node);
        }
    }

    static readonly Queue<Transform> s_walk = ScratchLists.Queue<Transform>();

    static void Enqueue(Queue<Transform> queue, Transform node)
    {
        for (int i = 0; i < node.childCount; i++)
        {
            queue.Enqueue(node.GetChild(i));
        }
    }

    void Collect(Transform node)
    {
        if (node.gameObject.name == AxisName || !node.TryGetComponent<SpriteRenderer>(out var renderer))
        {
            return;
        }
        renderer.material = MaterialLook.Default;
        renderer.brightness = 1f;
        spriteRenderers.Add(renderer);
    }

    /// <summary>Moves the whole object so that its foot point lands on <paramref name="targetPosition"/>.</summary>
    public void SetPosition(Vector3 targetPosition)
    {
        var foot = axis != null ? axis.position : transform.position;
        transform.position = targetPosition - foot + transform.position;
    }

    /// <summary>
    /// The running effect of <paramref name="effectType"/> as a <typeparamref name="T"/>. False, with none, when
    /// no effect of that kind runs or the stored one is of another class.
    /// </summary>
    public bool TryGetEffect<T>(EffectType effectType, [NotNullWhen(true)] out T? targetEffect)
        where T : BaseEffect
    {
        if (effects.TryGetValue(effectType, out var effect) && effect is T typed)
        {
            targetEffect = typed;
            return true;
        }
        targetEffect = null;
        return false;
    }
}
