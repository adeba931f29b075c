namespace Lawnguard;

/// <summary>A plant that a doom plantern's pulse charges: an idle one turns active and its active time grows.</summary>
public interface IDoomCharged
{
    void Charge(float seconds);
}
