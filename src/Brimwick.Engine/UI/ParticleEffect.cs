namespace Brimwick.Engine;

/// <summary>Bursts of small sprites that fly outwards, fall and fade. It is drawn like an image, with a mesh of its own.</summary>
public sealed class ParticleEffect : Image, IStepped
{
    private readonly List<Particle> _particles = [];
    private float _age;

    public ParticleEffect(Sprite sprite) : base(sprite) => RaycastTarget = false;

    public int ParticlesPerBurst { get; init; } = 16;

    public int Bursts { get; init; } = 1;

    public float BurstInterval { get; init; } = 0.4f;

    /// <summary>The size of the area within which each burst picks its centre.</summary>
    public Vector2 Scatter { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>How far the fastest particles fly.</summary>
    public float Radius { get; init; } = 200;

    /// <summary>How far the particles sink in their lifetime.</summary>
    public float Fall { get; init; }

    public Rgba[] Tints { get; init; } = [Rgba.White];

    public bool IsPlaying => _particles.Count > 0;

    public void Play()
    {
        var random = Run.Current.Host.Random;
        _particles.Clear();
        _age = 0;
        for (int burst = 0; burst < Bursts; burst++)
        {
            var centre = Scatter * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
            for (int i = 0; i < ParticlesPerBurst; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + random.NextSingle()) / ParticlesPerBurst);
                var flight = new Vector2(cos, sin) * Radius * float.Lerp(0.5f, 1, random.NextSingle());
                _particles.Add(new(burst * BurstInterval, centre, flight, random.NextSingle() * 8 - 4, Tints[random.Next(Tints.Length)]));
            }
        }
    }

    public void Step(float deltaTime)
    {
        if (IsPlaying)
        {
            _age += deltaTime;
            if (_age > _particles[^1].Birth + Lifetime)
            {
                _particles.Clear();
            }

            Invalidate();
        }
    }

    /// <summary>Each particle is as large as the object's rectangle.</summary>
    public override void BuildMesh(List<UiVertex> triangles)
    {
        triangles.Clear();
        foreach (var particle in _particles)
        {
            float t = (_age - particle.Birth) / Lifetime;
            if (t is > 0 and < 1)
            {
                var place = particle.Centre + particle.Flight * (1 - MathF.Pow(1 - t, 3)) - new Vector2(0, Fall * t * t);
                var pose = Matrix3x2.CreateScale(Owner.Size * (1 - t * t / 2)) * Matrix3x2.CreateRotation(particle.Spin * t);
                var color = Color * particle.Tint.WithAlpha(MathF.Min(1, 3 * (1 - t)));
                AddQuad(triangles, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

                UiVertex Corner(float u, float v) => new(place + Vector2.Transform(new(u - 0.5f, 0.5f - v), pose), new(u, v), color);
            }
        }
    }

    protected override void OnDisable() => _particles.Clear();

    private readonly record struct Particle(float Birth, Vector2 Centre, Vector2 Flight, float Spin, Rgba Tint);
}
