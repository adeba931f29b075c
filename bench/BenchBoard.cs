namespace Lawnguard.Bench;

/// <summary>A board the frame loops run: one frame kept in its state, what it holds for the log, and stopped.</summary>
public interface IBenchBoard : IDisposable
{
    void Frame();

    string Describe();
}
