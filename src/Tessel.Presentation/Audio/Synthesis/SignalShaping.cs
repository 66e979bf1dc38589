namespace Tessel.Audio.Synthesis;

/// <summary>Envelopes, filters and effects.</summary>
public static class SignalShaping
{
    extension(Signal signal)
    {
        /// <summary>Eases in from silence and out to it.</summary>
        public Signal Faded(float attack, float release)
        {
            var end = signal.Seconds;
            return signal.Map((sample, time) => sample * Eased(time / attack) * Eased((end - time) / release));
        }

        /// <summary>Starts at once and dies away over its length, like something struck.</summary>
        /// <param name="damping">The higher, the more of the sound is at its start.</param>
        public Signal Struck(float damping = 5)
        {
            var end = signal.Seconds;
            return signal.Map((sample, time) => sample * MathF.Exp(-damping * time / end)).Faded(0.003f, end / 4);
        }

        /// <summary>Makes it exactly so long, by fading out early or by adding silence.</summary>
        public Signal CutTo(float seconds)
        {
            var samples = signal.Samples;
            Array.Resize(ref samples, Signal.SamplesIn(seconds));
            return new Signal(samples).Faded(0.001f, 0.01f);
        }

        public Signal Tremolo(float hertz, float depth) =>
            signal.Map((sample, time) => sample * (1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time))));

        /// <summary>Rounds off the loudest parts, which adds overtones that small speakers can play.</summary>
        public Signal Driven(float drive) => signal.Map((sample, _) => MathF.Tanh(sample * drive));

        public Signal LowPass(Glide cutoff, float resonance = 0.7f) => signal.Filtered(cutoff, resonance, Vector3.UnitX);

        public Signal BandPass(Glide centre, float resonance = 1.5f) => signal.Filtered(centre, resonance, Vector3.UnitY);

        public Signal HighPass(Glide cutoff, float resonance = 0.7f) => signal.Filtered(cutoff, resonance, Vector3.UnitZ);

        /// <summary>Adds a room around the sound, which grows longer by the time that the room takes to fall silent.</summary>
        public Signal Reverb(float seconds, float amount)
        {
            var room = new Room(seconds);
            var sent = signal.BandPass(1200, 0.25f).Samples;
            var heard = new float[sent.Length + Signal.SamplesIn(seconds)];
            signal.Samples.CopyTo(heard, 0);
            for (var i = 0; i < heard.Length; i++) heard[i] += amount * room.Answer(i < sent.Length ? sent[i] : 0);
            return new(heard);
        }

        // A state-variable filter, which stays stable while its frequency moves. The weights pick its low, band and high outputs.
        private Signal Filtered(Glide frequency, float resonance, Vector3 weights)
        {
            var damping = 1 / resonance;
            float bandState = 0, lowState = 0, tunedTo = 0, gain = 0;
            return signal.Map((sample, time) =>
            {
                var hertz = frequency.At(time);
                if (hertz != tunedTo) (tunedTo, gain) = (hertz, MathF.Tan(MathF.PI * hertz / Signal.RATE));

                var high = (sample - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
                var band = gain * high + bandState;
                var low = gain * band + lowState;
                bandState = Flushed(band + gain * high);
                lowState = Flushed(low + gain * band);
                return Vector3.Dot(weights, new(low, band * damping, high));
            });
        }
    }

    private static float Eased(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);

    // A filter left in silence would otherwise sink into subnormal numbers, which processors work on very slowly.
    private static float Flushed(float state) => MathF.Abs(state) < 1e-15f ? 0 : state;
}
