namespace Orvix.Engine;

/// <summary>One clip sounding on the device. It frees itself at its end.</summary>
public interface IVoice
{
    void Adjust(bool loop, float gain, float pitch);

    void Stop();
}
