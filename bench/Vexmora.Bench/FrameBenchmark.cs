/*
 * Times whole host frames over a synthetic load of moving objects, routines and trigger contacts.
 * Setup builds the load once for each value of SlowMotionStep, and Frame then only steps the host.
 * The three nested behaviours do next to no work of their own, so the figure mostly reflects the
 * engine's cost of driving them.
 */
using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vexmora.Engine;

namespace Vexmora.Bench;

/// <summary>
/// One headless frame with 1,000 objects updating, 200 live routines and 100 colliders in contact
/// (50 trigger pairs staying in touch): one fixed step per frame, or the slow-motion step of 0.001 s
/// that the battle keeps after its first slow motion (about 17 steps per frame).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class FrameBenchmark
{
    private HeadlessHost host = null!;

    [Params(false, true)]
    public bool SlowMotionStep { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        // With 0.001 s a frame must be cut into many fixed steps; with the host's own frame time,
        // one step covers it.
        Time.FixedDeltaTime = SlowMotionStep ? 0.001f : host.FrameTime;
        for (var i = 0; i < 1000; i++)
        {
            new GameObject("mover " + i).AddComponent<Mover>();
        }
        var ticker = new GameObject("ticker").AddComponent<Ticker>();
        for (var i = 0; i < 200; i++)
        {
            // Half of the 200 routines resume each frame and half wait 0.05 s between ticks, so
            // both kinds of wait are exercised.
            ticker.StartRoutine(i % 2 == 0 ? ticker.EveryFrame() : ticker.EverySoOften());
        }
        for (var i = 0; i < 50; i++)
        {
            // Pairs stand 3 units apart while partners are only 0.3 apart, which keeps each weapon
            // in touch with its own unit alone.
            var position = new Vector3(i * 3, 0, 0);
            var weapon = new GameObject("weapon " + i);
            weapon.AddComponent<CircleCollider2D>().IsTrigger = true;
            weapon.AddComponent<ContactCounter>();
            weapon.Transform.Position = position;
            var unit = new GameObject("unit " + i) { Tag = "Unit" };
            unit.AddComponent<BoxCollider2D>();
            unit.Transform.Position = position + new Vector3(0.3f, 0, 0);
        }
        host.Step(2);
    }

    [Benchmark]
    public void Frame() => host.Step();

    private sealed class Mover : Behaviour
    {
        protected override void Update()
        {
            var position = Transform.Position;
            position.X += Time.DeltaTime;
            // Wrapping back to 0 keeps positions bounded however many frames the benchmark runs.
            if (position.X > 10f)
            {
                position.X = 0f;
            }
            Transform.Position = position;
        }
    }

    private sealed class Ticker : Behaviour
    {
        public int Ticks;
        /// <summary>
        /// One wait object is shared by all the EverySoOften routines, so their yields allocate
        /// nothing.
        /// </summary>
        private readonly WaitForSeconds shortWait = new(0.05f);

        public IEnumerator EveryFrame()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }

        public IEnumerator EverySoOften()
        {
            while (true)
            {
                Ticks++;
                yield return shortWait;
            }
        }
    }

    private sealed class ContactCounter : Behaviour
    {
        public int Contacts;

        protected override void OnTriggerStay(Collider2D other) => Contacts++;
    }
}
