using System.Collections;

namespace Lawnguard;

/// <summary>
/// The fog of a fog map: its blocks thin out where lanterns stand, it slides onto the lawn when play begins, and a
/// blover blows it off for 30 s, after which it drifts slowly back.
/// </summary>
public class FogMgr : Behaviour
{
    public static FogMgr? Instance;

    /// <summary>Speeds, in units a second, of the return after a blow, of the arrival, and of the blow itself.</summary>
    public const float appearSpeed = 1f, moveSpeed = 10f, fadeSpeed = 20f;

    /// <summary>Where the fog covers the lawn and where a blow sends it.</summary>
    public const float LawnX = 2f, BlownX = 12f;

    /// <summary>Seconds a blow keeps the fog away.</summary>
    public const float BlownSeconds = 30f;

    /// <summary>Blocks further right than this column are never lit.</summary>
    public const int LastLitColumn = 11;

    public List<FogBlock> fogList = new();
    public float appearTime;
    Coroutine? _arrival, _blowAway, _return;

    public override void Awake()
    {
        Instance = this;
        fogList.Clear();
        GetFog(gameObject);
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>Collects the blocks: an object with a block is taken whole, others are searched depth first.</summary>
    public void GetFog(GameObject obj)
    {
        foreach (Transform child in obj.transform)
        {
            if (child.GetComponent<FogBlock>() is { } block)
            {
                fogList.Add(block);
            }
            else
            {
                GetFog(child.gameObject);
            }
        }
    }

    public override void FixedUpdate() => Light();

    /// <summary>Each block thins while a live, moving lantern lights it.</summary>
    public void Light()
    {
        // The lanterns are picked out of the plants once a step, not again for every block.
        _lanterns.Clear();
        var plants = this.LawnBoard()?.boardEntity.plantArray;
        if (plants != null)
        {
            foreach (var plant in plants)
            {
                if (plant.Exists() && plant!.thePlantHealth > 0 && plant.anim != null && plant.anim.speed != 0f)
                {
                    if (TypeMgr.IsSmallRangeLantern(plant.thePlantType))
                    {
                        _lanterns.Add((plant, true));
                    }
                    else if (TypeMgr.IsPlantern(plant.thePlantType))
                    {
                        _lanterns.Add((plant, false));
                    }
                }
            }
        }
        foreach (var block in fogList)
        {
            if (!block.Exists() || block.fogColumn > LastLitColumn)
            {
                continue;
            }
            bool lit = false;
            foreach (var (lantern, small) in _lanterns)
            {
                if (small ? InTorchRange(lantern, block) : InLanternRange(lantern, block))
                {
                    lit = true;
                    break;
                }
            }
            block.fading = lit;
        }
    }

    // The live, moving lanterns of the step, each with whether it lights only the cross around it.
    readonly List<(Plant plant, bool small)> _lanterns = new();

    /// <summary>The cross of five cells around a small lantern.</summary>
    public static bool InTorchRange(Plant p, FogBlock fog)
    {
        int dc = Math.Abs(fog.fogColumn - p.thePlantColumn), dr = Math.Abs(fog.fogRow - p.thePlantRow);
        return dr == 0 && dc <= 1 || dc == 0 && dr <= 1;
    }

    /// <summary>A lantern's light: a row either side three columns out, two rows two columns out.</summary>
    public static bool InLanternRange(Plant p, FogBlock fog)
    {
        int dc = Math.Abs(fog.fogColumn - p.thePlantColumn), dr = Math.Abs(fog.fogRow - p.thePlantRow);
        return dr <= 1 && dc <= 3 || dr <= 2 && dc <= 2;
    }

    public override void Update()
    {
        if (Services.App.Status != GameStatus.InGame || appearTime <= 0f)
        {
            return;
        }
        appearTime -= Time.deltaTime;
        if (appearTime <= 0f)
        {
            var p = transform.position;
            AppearFog(new Vector3(LawnX, p.Y, p.Z));
            appearTime = 0f;
        }
    }

    /// <summary>The fog slides onto the lawn.</summary>
    public void MoveFog(Vector3 pos)
    {
        if (_arrival != null)
        {
            StopCoroutine(_arrival);
        }
        _arrival = StartCoroutine(MoveObject(pos, moveSpeed));
    }

    /// <summary>A blover blows the fog away; it comes back 30 s later.</summary>
    public void Blown()
    {
        var p = transform.position;
        FadeFog(new Vector3(BlownX, p.Y, p.Z));
        appearTime = BlownSeconds;
    }

    public void FadeFog(Vector3 pos)
    {
        if (_blowAway != null)
        {
            StopCoroutine(_blowAway);
        }
        _blowAway = StartCoroutine(MoveObject(pos, fadeSpeed));
        if (_return != null)
        {
            StopCoroutine(_return);
            _return = null;
        }
        if (_arrival != null)
        {
            StopCoroutine(_arrival);
            _arrival = null;
        }
    }

    public void AppearFog(Vector3 pos)
    {
        if (_return != null)
        {
            StopCoroutine(_return);
        }
        _return = StartCoroutine(MoveObject(pos, appearSpeed));
    }

    /// <summary>Moves the fog to <paramref name="endPos"/> at <paramref name="speed"/>, easing in and out.</summary>
    public IEnumerator MoveObject(Vector3 endPos, float speed)
    {
        var start = transform.position;
        float duration = Vector3.Distance(start, endPos) / speed;
        for (float elapsed = 0f; elapsed < duration; elapsed += Time.deltaTime)
        {
            float e = Math.Clamp(EaseInOut(elapsed / duration), 0f, 1f);
            transform.position = start + (endPos - start) * e;
            yield return null;
        }
        transform.position = endPos;
    }

    public static float EaseInOut(float t) => t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(2f - 2f * t, 3f) / 2f;
}
