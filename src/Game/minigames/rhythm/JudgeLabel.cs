/*
 * Restarts the animation on each enable from a remembered resting place; Update then derives
 * height and opacity from age alone.
 */
namespace Lawnguard.RhythmGame;

/// <summary>A judgement's word: it rises a little and fades while its sparkles play.</summary>
public class JudgeLabel : Behaviour
{
    public const float Life = 0.8f;
    public const float Rise = 0.8f;

    public TextRenderer? text;
    Vector3 _home;
    float _age;
    bool _homeSet;

    public override void OnEnable()
    {
        // Captured once, since a replayed label may still be raised and would start higher each
        // time.
        if (!_homeSet)
        {
            _home = transform.localPosition;
            _homeSet = true;
        }
        _age = 0f;
        transform.localPosition = _home;
        if (text != null)
        {
            text.alpha = 1f;
        }
    }

    public override void Update()
    {
        _age += Time.deltaTime;
        float k = Math.Clamp(_age / Life, 0f, 1f);
        transform.localPosition = _home + new Vector3(0f, Rise * k, 0f);
        if (text != null)
        {
            // Squaring delays the fade: at 0.4 s, k is 0.5 and alpha 0.75.
            text.alpha = 1f - k * k;
        }
    }
}
