namespace Tessel.Audio.Synthesis;

/// <summary>The reverberation of a small room: several echoes side by side, which all-pass stages then smear in time.</summary>
internal sealed class Room
{
    private const float DIFFUSION = 0.6f;

    // In samples, and without a common factor, so that the echoes never line up into a pitch.
    private static readonly int[] s_EchoDelays = [1049, 1223, 1399, 1571, 1753, 1931];

    private readonly (float[] Line, float Feedback)[] m_Echoes;
    private readonly float[][] m_Diffusers = [new float[479], new float[163]];
    private int m_Clock;

    public Room(float secondsToSilence) =>
        m_Echoes = [.. s_EchoDelays.Select(delay => (new float[delay], MathF.Pow(0.001f, delay / (secondsToSilence * Signal.RATE))))];

    /// <summary>Takes the next sample of a sound and gives what the room sends back.</summary>
    public float Answer(float sample)
    {
        var answer = 0f;
        foreach (var (line, feedback) in m_Echoes)
        {
            ref var delayed = ref line[m_Clock % line.Length];
            answer += delayed / m_Echoes.Length;
            delayed = sample + feedback * delayed;
        }

        foreach (var line in m_Diffusers)
        {
            ref var delayed = ref line[m_Clock % line.Length];
            var stored = answer + DIFFUSION * delayed;
            answer = delayed - DIFFUSION * stored;
            delayed = stored;
        }

        m_Clock++;
        return answer;
    }
}
