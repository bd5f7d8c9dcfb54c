/*
 * Passes each sample through both diffusers in turn, then into four cross-fed echo loops, and
 * returns only the echoes' mean. The delays keep state between calls, so samples must arrive in
 * order.
 */
namespace Corvenhold.Art;

/// <summary>Four damped echoes that feed each other, behind two filters that smear sharp attacks.</summary>
internal sealed class Reverb
{
    /// <summary>
    /// The four sign rows below are orthogonal with length 2, so one trip round scales by at most 2
    /// * 0.41 = 0.82; from 0.5 up the echoes might not die away.
    /// </summary>
    private const float Feedback = 0.41f;
    private const float Damping = 0.42f;

    private readonly Delay[] diffusers = [new(347), new(613)];
    private readonly Delay[] echoes = [new(1753), new(2251), new(2833), new(3469)];

    public float Next(float input)
    {
        foreach (var diffuser in diffusers)
        {
            var fed = input + 0.6f * diffuser.Output;
            input = diffuser.Output - 0.6f * fed;
            diffuser.Push(fed, 1);
        }
        float a = echoes[0].Output,
            b = echoes[1].Output,
            c = echoes[2].Output,
            d = echoes[3].Output;
        echoes[0].Push(input + Feedback * (a + b + c + d), Damping);
        echoes[1].Push(input + Feedback * (a - b + c - d), Damping);
        echoes[2].Push(input + Feedback * (a + b - c - d), Damping);
        echoes[3].Push(input + Feedback * (a - b - c + d), Damping);
        return (a + b + c + d) / 4;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] line = new float[length];
        private int position;

        public float Output;

        public void Push(float value, float follow)
        {
            line[position] = value;
            position = (position + 1) % line.Length;
            // The advanced position holds the oldest sample; a follow of 1 passes it unchanged,
            // 0.42 smooths it.
            Output += follow * (line[position] - Output);
        }
    }
}
