/*
 * Splits a signal into low, band and high parts, one sample a call. Step changes the two stored
 * values, so each signal needs its own Filter, kept in a variable and fed in order.
 */
using Vantorel.Desktop.Audio;

namespace Vantorel.Workbench.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
struct Filter
{
    double m_first;
    double m_second;

    public (double Low, double Band, double High) Step(double input, double cutoff, double resonance)
    {
        // The clamp keeps the tangent below its pole at half the sample rate.
        double g = Math.Tan(Math.PI * Math.Clamp(cutoff, 10, Waveform.Rate * 0.45) / Waveform.Rate);
        double damping = 1 / resonance;
        double band = (m_first + g * (input - m_second)) / (1 + g * (g + damping));
        double low = m_second + g * band;
        m_first = 2 * band - m_first;
        m_second = 2 * low - m_second;
        return (low, band * damping, input - damping * band - low);
    }
}
