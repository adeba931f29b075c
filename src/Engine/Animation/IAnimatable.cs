namespace Lawnguard.Engine;

/// <summary>
/// A component that takes named float channels from animation clips (colour alpha, brightness …). The
/// animation code only knows channel names; each receiver maps the names it understands and ignores the rest.
/// </summary>
public interface IAnimatable
{
    void ApplyAnimatedFloat(string channel, float value);
}
