using System.Numerics;

namespace Vexmora.Engine;

/// <summary>A burst at a moment of the emitter's cycle.</summary>
public sealed record ParticleBurst(float Time, int Count);

/// <summary>
/// A small particle emitter: bursts and a steady rate over a cycle, particles thrown in a spread of
/// directions, coloured and sized over their life. Particles live in the world, so they stay where they
/// were thrown when the emitter moves. Runs in game time; its own random source keeps the game's draws
/// untouched.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
    }

    static uint seeds = 0x9E3779B9u;

    Particle[] particles = [];
    int count;
    float cycleTime;
    float emitDebt;
    bool playPending;
    uint randomState = seeds += 0x6D2B79F5u;

    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; }
    public bool PlayOnAwake { get; set; } = true;
    public float StartLifetime { get; set; } = 1f;
    public float StartSpeed { get; set; } = 2f;
    public float StartSize { get; set; } = 0.2f;
    public Color StartColor { get; set; } = Color.White;
    /// <summary>Colour multipliers at the start and the end of a particle's life.</summary>
    public Color ColorFrom { get; set; } = Color.White;
    public Color ColorTo { get; set; } = Color.White;
    /// <summary>Size multipliers at the start and the end of a particle's life.</summary>
    public float SizeFrom { get; set; } = 1f;
    public float SizeTo { get; set; } = 1f;
    /// <summary>Particles a second while the cycle runs.</summary>
    public float RateOverTime { get; set; }
    public List<ParticleBurst> Bursts { get; set; } = new();
    /// <summary>The middle of the throwing directions, degrees from the x axis, and their full spread.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 360f;
    /// <summary>Particles start anywhere within this distance of the emitter.</summary>
    public float Radius { get; set; }
    /// <summary>World units a second squared, downwards.</summary>
    public float Gravity { get; set; }
    public int MaxParticles { get; set; } = 200;
    public Sprite? Sprite { get; set; }

    public bool IsPlaying { get; private set; }
    public bool IsEmitting { get; private set; }
    public int ParticleCount => count;

    /// <summary>Starts a new cycle; its first update throws the bursts of time 0.</summary>
    public void Play()
    {
        playPending = false;
        IsPlaying = true;
        IsEmitting = true;
        cycleTime = 0f;
        emitDebt = 0f;
    }

    /// <summary>Stops emitting; the particles already out live their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => count = 0;

    public void Emit(int amount)
    {
        for (int i = 0; i < amount; i++) Spawn();
    }

    // Switching the effect on plays it again, from the next update, once its builder has set it up.
    protected override void OnEnable()
    {
        base.OnEnable();
        playPending = PlayOnAwake;
    }

    protected override void Update() => Simulate(Time.DeltaTime);

    internal void Simulate(float dt)
    {
        if (playPending)
        {
            Clear();
            Play();
        }
        if (!IsPlaying) return;
        Age(dt);
        if (IsEmitting) EmitOverCycle(dt);
        if (!IsEmitting && count == 0) IsPlaying = false;
    }

    void Age(float dt)
    {
        var fall = new Vector2(0f, -Gravity * dt);
        for (int i = 0; i < count;)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity += fall;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    void EmitOverCycle(float dt)
    {
        float duration = MathF.Max(0.0001f, Duration);
        float to = cycleTime + dt;
        EmitBetween(cycleTime, MathF.Min(to, duration));
        if (to < duration)
        {
            cycleTime = to;
            return;
        }
        if (!Looping)
        {
            IsEmitting = false;
            cycleTime = duration;
            return;
        }
        cycleTime = MathF.Min(to - duration, duration);
        EmitBetween(0f, cycleTime);
    }

    // Bursts due in [from, to) of the cycle, and the steady rate over that stretch.
    void EmitBetween(float from, float to)
    {
        if (to <= from) return;
        foreach (var burst in Bursts)
            if (burst.Time >= from && burst.Time < to) Emit(burst.Count);
        emitDebt += RateOverTime * (to - from);
        while (emitDebt >= 1f)
        {
            Spawn();
            emitDebt -= 1f;
        }
    }

    void Spawn()
    {
        if (count >= MaxParticles) return;
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(8, count * 2)));
        float angle = (Direction + (Next() - 0.5f) * Spread) * (MathF.PI / 180f);
        var heading = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var origin = Transform.Position;
        particles[count++] = new Particle
        {
            Position = new Vector2(origin.X, origin.Y) + heading * (Radius * Next()),
            Velocity = heading * StartSpeed,
            Lifetime = MathF.Max(0.0001f, StartLifetime),
        };
    }

    // xorshift: a value-type state that copies cleanly with its object.
    float Next()
    {
        uint x = randomState == 0 ? 1u : randomState;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        randomState = x;
        return (x >> 8) * (1f / 16777216f);
    }

    internal override void Emit(DrawList list, in ScreenMapping camera)
    {
        Vector4 uv = new(0f, 0f, 1f, 1f);
        if (Sprite != null) uv = new Vector4(Sprite.Uv.U0, Sprite.Uv.V0, Sprite.Uv.U1, Sprite.Uv.V1);
        Span<Vector2> corners = stackalloc Vector2[4];
        float z = Transform.Position.Z;
        for (int i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            float t = p.Age / p.Lifetime;
            float half = StartSize * (SizeFrom + (SizeTo - SizeFrom) * t) * 0.5f;
            var tint = Color.Lerp(ColorFrom, ColorTo, t);
            var color = new Color(StartColor.R * tint.R, StartColor.G * tint.G, StartColor.B * tint.B, StartColor.A * tint.A);
            if (half <= 0f || color.A <= 0f) continue;
            var centre = camera.ToScreen(new Vector3(p.Position, z));
            float pixels = half * camera.PixelsPerUnit;
            corners[0] = centre + new Vector2(-pixels, pixels);
            corners[1] = centre + new Vector2(-pixels, -pixels);
            corners[2] = centre + new Vector2(pixels, -pixels);
            corners[3] = centre + new Vector2(pixels, pixels);
            list.AddQuad(Sprite?.Texture, corners, uv, color, Effects);
        }
    }
}
