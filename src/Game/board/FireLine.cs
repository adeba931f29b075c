using System.Collections;

namespace Lawnguard;

/// <summary>
/// The flames of a row's fire line. Started or restarted by <see cref="InitFireLine"/>; with <see cref="auto"/>
/// the flames fade one by one from the left and the line switches itself off after 4 s.
/// </summary>
public partial class FireLine : Behaviour
{
    static readonly int s_fade = Animator.StringToHash("fade");
    static readonly int s_idle = Animator.StringToHash("idle");

    /// <summary>Progress counter, grown by <see cref="speed"/> per second.</summary>
    public float fadeTime;

    /// <summary>The flames, the line's children in order.</summary>
    public List<GameObject> fireArray = new();

    public float speed = 15f;

    /// <summary>The row of the line; −1 until set.</summary>
    public int theFireRow = -1;

    /// <summary>The line fades and switches off by itself.</summary>
    public bool auto = true;

    Coroutine? _fading;
    bool _collected;

    public override void Start() => CollectFlames();

    void CollectFlames()
    {
        if (_collected)
        {
            return;
        }
        _collected = true;
        fireArray.Clear();
        for (int i = 0; i < transform.childCount; i++)
        {
            fireArray.Add(transform.GetChild(i).gameObject);
        }
        if (BoardRules.Current.Flags.isRoof)
        {
            foreach (var flame in fireArray)
            {
                var p = flame.transform.position;
                flame.transform.position = new Vector3(p.X, Mouse.GetLandY(p.X, theFireRow) + 0.5f, p.Z);
            }
        }
    }

    /// <summary>Starts the line again from the beginning: switched on, every flame burning, no fade running.</summary>
    public void InitFireLine()
    {
        fadeTime = 0;
        if (!gameObject.activeSelf)
        {
            gameObject.SetActive(true);
        }
        CollectFlames();
        foreach (var flame in fireArray)
        {
            if (flame.GetComponent<Animator>() is { } animator)
            {
                if (animator.HasState(0, s_idle))
                {
                    animator.Play(s_idle);
                }
                if (animator.HasParameter(s_fade))
                {
                    animator.SetBool(s_fade, false);
                }
            }
        }
        if (_fading != null)
        {
            StopCoroutine(_fading);
            _fading = null;
        }
    }

    public override void FixedUpdate()
    {
        if (!auto)
        {
            return;
        }
        fadeTime += speed * Time.deltaTime;
        if (fadeTime > 0.4f * speed)
        {
            int index = (int)MathF.Floor(fadeTime - 0.4f * speed);
            if (index >= 0 && index < fireArray.Count)
            {
                SetFade(fireArray[index]);
            }
        }
        if (fadeTime > 4f * speed)
        {
            Die();
        }
    }

    /// <summary>Fades the flames one after the other, 0.1 s apart.</summary>
    public void Fade()
    {
        if (_fading != null)
        {
            StopCoroutine(_fading);
        }
        _fading = StartCoroutine(FadeFlames());
    }

    IEnumerator FadeFlames()
    {
        foreach (var flame in fireArray)
        {
            SetFade(flame);
            yield return new WaitForSeconds(0.1f);
        }
        _fading = null;
    }

    static void SetFade(GameObject flame)
    {
        if (flame.Exists() && flame.GetComponent<Animator>() is { } animator && animator.HasParameter(s_fade))
        {
            animator.SetBool(s_fade, true);
        }
    }

    /// <summary>Switches the line off; it stays in its row's slot for the next start.</summary>
    public void Die() => gameObject.SetActive(false);
}
