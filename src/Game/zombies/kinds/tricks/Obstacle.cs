namespace Lawnguard;

/// <summary>
/// The base of the balls and weapons that lie on the lawn: it keeps a slot in the board's obstacle list from its
/// creation until it is destroyed, and flashes bright when it is hit. Its kinds decide how it goes.
/// </summary>
public partial class Obstacle : Behaviour
{
    public ObstacleType obstacleType;
    public int theBallRow;

    /// <summary>Seconds of hit flash left.</summary>
    public float flashTime;

    // Room for the few pictures of a ball or weapon, listed as it wakes: one built ahead for reuse wakes first when
    // handed out in play, and a list grown then is made in the middle of a frame.
    public List<SpriteRenderer> spriteRenderers = new(4);

    public override void Awake()
    {
        base.Awake();
        spriteRenderers.Clear();
        gameObject.GetComponentsInChildren(true, spriteRenderers);
        AddToList();
    }

    /// <summary>Takes the first empty slot of the board's obstacle list, or a new one at its end.</summary>
    public virtual void AddToList()
    {
        var list = this.LawnBoard()?.zombieBalls;
        if (list == null)
        {
            return;
        }
        int empty = list.IndexOf(null);
        if (empty >= 0)
        {
            list[empty] = this;
        }
        else
        {
            list.Add(this);
        }
    }

    public override void FixedUpdate() => FlashUpdate();

    /// <summary>The hit flash, one physics step of it: bright at the hit, back to normal after ten steps.</summary>
    public void FlashUpdate()
    {
        if (flashTime <= 0f)
        {
            return;
        }
        SetBrightness(flashTime > 0.2f ? 10f - 30f * flashTime : 1f + 15f * flashTime);
        flashTime -= 0.02f;
        if (flashTime <= 0f)
        {
            SetBrightness(1f);
        }
    }

    void SetBrightness(float b)
    {
        foreach (var r in spriteRenderers)
        {
            if (r.Exists())
            {
                r.brightness = b;
            }
        }
    }

    /// <summary>How the obstacle goes; its kinds remove it.</summary>
    public virtual void Die() { }

    public override void OnDestroy()
    {
        var list = this.LawnBoard()?.zombieBalls;
        int slot = list?.IndexOf(this) ?? -1;
        if (slot >= 0)
        {
            list![slot] = null;
        }
        foreach (var r in spriteRenderers)
        {
            if (r.Exists())
            {
                DestroyImmediate(r);
            }
        }
        spriteRenderers.Clear();
        base.OnDestroy();
    }
}
