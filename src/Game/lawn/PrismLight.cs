namespace Lawnguard;

/// <summary>Fades a beam line: 0.2 s after it is added, both ends lose 5 of alpha per second.</summary>
public class PrismLight : Behaviour
{
    /// <summary>Seconds the line stays bright.</summary>
    public const float Hold = 0.2f;

    public const float FadeRate = 5f;

    LineRenderer? _line;
    float _age;

    public override void Awake() => _line = GetComponent<LineRenderer>();

    public override void Update()
    {
        _age += Time.deltaTime;
        if (_line == null || _age < Hold)
        {
            return;
        }
        float fade = FadeRate * Time.deltaTime;
        var a = _line.startColor;
        var b = _line.endColor;
        _line.startColor = new Color(a.r, a.g, a.b, MathF.Max(0f, a.a - fade));
        _line.endColor = new Color(b.r, b.g, b.b, MathF.Max(0f, b.a - fade));
    }
}
