namespace Lawnguard;

/// <summary>A zombie that an umbrella bounces: a bungee rises again without stealing.</summary>
public interface IUmbrellaBlocked
{
    void Blocked();
}
