using System.Collections;

namespace Lawnguard;

/// <summary>
/// The potato mine's frost kind. Rising out of the ground already releases a spreading freeze, and a zombie
/// stepping on the armed mine sets off a small potato blast with a second one. A freeze spreads from zombie to
/// zombie, a ring every 150 ms, for as long as it reaches new zombies; it runs on the board, so it outlives the
/// mine that started it.
/// </summary>
[PlantFacts(PlantType.IceMine, NoPlainTemplate = true, Skins = new[] { "Plants/PotatoMine/IceMine/IceMine" })]
[PlantKind(PlantType.IceMine)]
[MixRecipe(PlantType.IceMine, PlantType.IceShroom, PlantType.PotatoMine, 62990)]
public partial class IceMine : PotatoMine
{
    /// <summary>Milliseconds between two rings of a freeze.</summary>
    public const float RingSeconds = 0.15f;

    /// <summary>Seconds a zombie stays frozen.</summary>
    public const float FreezeSeconds = 4f;

    static readonly int RiseHash = Animator.StringToHash("rise");
    static readonly int UnearthedHash = Animator.StringToHash("Unearthed");

    /// <summary>The part that flashes, and its two looks.</summary>
    public SpriteRenderer? flashRenderer;

    public Sprite? originalSprite, flashSprite;

    bool _gone;

    public override void Awake()
    {
        base.Awake();
        theStatus = PlantStatus.Potato_waiting;
        flashRenderer ??= transform.Find("Body/Neck/Head")?.GetComponent<SpriteRenderer>();
        originalSprite ??= flashRenderer?.sprite;
        flashSprite ??= transform.Find("Body/Neck/Head/Flash")?.GetComponent<SpriteRenderer>()?.sprite;
    }

    public override void Start()
    {
        base.Start();
        if (anim != null && anim.HasState(0, UnearthedHash))
        {
            anim.Play(UnearthedHash);
        }
    }

    public override void Update()
    {
        base.Update();
        // The shared rise clip leaves a potato's raised status; an ice mine is armed in its default status.
        if (theStatus == PlantStatus.Potato_raised)
        {
            theStatus = PlantStatus.Defalut;
        }
    }

    /// <summary>Arming: the mine rises, and half a second later its rising freeze spreads.</summary>
    public override void AttributeEvent()
    {
        anim?.SetTrigger(RiseHash);
        theStatus = PlantStatus.Potato_rising;
        invincible = true;
        services.PlaySound(SoundType.DirtRise, 0.5f);
        var at = transform.position;
        // Nothing keeps the dirt: a copy the board hands out again once it played, not one left behind at every rise.
        CreateParticle.PlayParticle(ParticleType.PotatoRise, new Vector3(at.X, at.Y + 0.5f, at.Z), thePlantRow, false);
        StartCoroutine(RiseFreeze());
    }

    IEnumerator RiseFreeze()
    {
        float waited = 0f;
        while (waited < 0.5f)
        {
            waited += Time.deltaTime;
            yield return null;
        }
        if (this.Exists() && !dying)
        {
            Freeze();
        }
    }

    /// <summary>Starts a chain freeze centred on the mine and returns at once; it runs on the board.</summary>
    public void Freeze()
    {
        var board = Lawn;
        if (board == null)
        {
            return;
        }
        var chain = new FreezeChain(Lawn, zombieLayer, attackDamage / 3, thePlantColumn, thePlantRow, FootPoint + new Vector3(0f, 0.5f, 0f));
        board.StartCoroutine(chain.Run());
    }

    public override void OnZombieContact(Collider2D collision)
    {
        if (_gone || theStatus != PlantStatus.Defalut || !collision.TryGetComponent<Zombie>(out var zombie)
            || zombie.theZombieRow != thePlantRow || !PotatoSearchZombie(zombie))
        {
            return;
        }
        _gone = true;
        Freeze();
        Die(DieReason.Default);
        var foot = FootPoint;
        AoeDamage.SmallBombPotato(foot, 1f, zombieLayer, thePlantRow, attackDamage, null, thePlantType);
        Lawn.Particles?.SetParticle(ParticleType.PotaoExplode_ice, new Vector2(foot.X, foot.Y), 11);
        services.PlaySound(SoundType.PotatoMine, 0.5f);
        ScreenShake.TriggerShake(0.15f);
    }

    public override bool OnCrash()
    {
        if (theStatus != PlantStatus.Defalut)
        {
            return base.OnCrash();
        }
        _gone = true;
        Explode();
        Freeze();
        return true;
    }

    public override void OnFlash()
    {
        if (flashRenderer == null || flashSprite == null)
        {
            base.OnFlash();
            return;
        }
        flashRenderer.sprite = flashSprite;
        StartCoroutine(Unflash());
    }

    IEnumerator Unflash()
    {
        float waited = 0f;
        while (waited < 0.2f)
        {
            waited += Time.deltaTime;
            yield return null;
        }
        if (flashRenderer.Exists())
        {
            flashRenderer!.sprite = originalSprite;
        }
    }

    /// <summary>
    /// One spreading freeze: what it needs of the mine is copied in, and its own set keeps any zombie from being
    /// frozen twice by it.
    /// </summary>
    public sealed class FreezeChain
    {
        readonly LayerMask _layer;
        readonly int _damage, _column, _row;
        readonly Vector3 _centre;
        readonly HashSet<Zombie> _done = new();
        readonly List<Zombie> _snapshot = new(), _fresh = new();

        /// <summary>Rings frozen so far (the first around the mine counts as one).</summary>
        public int rings;

        // The mine's board, whose effects the rings show.
        readonly Board? _board;

        public FreezeChain(Board? board, LayerMask layer, int damage, int column, int row, Vector3 centre)
        {
            _board = board;
            _layer = layer;
            _damage = damage;
            _column = column;
            _row = row;
            _centre = centre;
        }

        public IEnumerator Run()
        {
            _board.Particles?.SetParticle(ParticleType.IceBallExplode, new Vector2(_centre.X, _centre.Y), _row);
            Ring(_centre, _column, _row, _fresh, showEach: false);
            rings = 1;
            while (true)
            {
                float waited = 0f;
                while (waited < RingSeconds)
                {
                    waited += Time.deltaTime;
                    yield return null;
                }
                _snapshot.Clear();
                _snapshot.AddRange(_done);
                _fresh.Clear();
                foreach (var z in _snapshot)
                {
                    if (!z.Exists())
                    {
                        continue;
                    }
                    var foot = z.axis != null ? z.axis.position : z.transform.position;
                    Ring(foot + new Vector3(0f, 0.7f, 0f), z.Column, z.theZombieRow, _fresh, showEach: true);
                }
                if (_fresh.Count == 0)
                {
                    yield break;
                }
                rings++;
            }
        }

        void Ring(Vector3 centre, int column, int row, List<Zombie> reached, bool showEach)
        {
            foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(centre.X, centre.Y), 2f, _layer))
            {
                if (!hit.TryGetComponent<Zombie>(out var y) || !Lawnf.InLandStatus(y.theStatus) || _done.Contains(y)
                    || Math.Abs(y.Column - column) > 1 || Math.Abs(y.theZombieRow - row) > 1)
                {
                    continue;
                }
                if (showEach && y.col != null)
                {
                    var c = y.col.bounds.center;
                    _board.Particles?.SetParticle(ParticleType.IceBallExplode, new Vector2(c.X, c.Y), y.theZombieRow);
                }
                y.SetFreeze(FreezeSeconds, 0);
                y.TakeDamage(DmgType.IceAll, _damage);
                _done.Add(y);
                reached.Add(y);
            }
        }
    }
}
