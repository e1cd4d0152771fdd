namespace VelvetDune.Assets.Sounds;

/// <summary>Hiss through a band-pass filter that can be swept: breath, wind, rattles and rubble. The same every time.</summary>
internal sealed class Noise(float width = 1, int seed = 1)
{
    private readonly Random _random = new(seed);
    private float _band, _low;

    public float Next(float hertz)
    {
        float tuning = MathF.Tan(MathF.PI * hertz / Wave.Rate);
        float hiss = _random.NextSingle() * 2 - 1;
        float band = (_band + tuning * (hiss - _low)) / (1 + tuning * (tuning + width));
        _low += 2 * tuning * band;
        _band = 2 * band - _band;

        // A low or narrow band holds less of the hiss; this makes every band about as loud.
        return band * MathF.Sqrt(width / tuning) * 0.7f;
    }
}
