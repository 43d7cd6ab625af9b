/*
 * Tests collision contacts, body motion and the broad phase by building small scenes from circles
 * and boxes and stepping them. Contacts are observed through components that override
 * OnContactBegin: Probe journals them, Eater destroys what it touches, and Toucher records the
 * pair. The last two tests cover the search for pairs from both sides, first that it does little
 * work and then that it misses and invents nothing compared with a brute-force check.
 */
using System.Numerics;
using NovaRaid.Platform.Objects;
using NovaRaid.Platform.Physics;

namespace NovaRaid.Platform.Tests.Engine;

public class PhysicsTests
{
    /// <summary>Destroys whatever touches it, like a kill zone.</summary>
    private sealed class Eater : Component
    {
        public int Eaten;

        protected override void OnContactBegin(GameObject other)
        {
            Eaten++;
            // Destroys the other object while contacts are still being handed out, which is the
            // situation the bullet test needs.
            Destroy(other);
        }
    }

    /// <summary>Writes down every object it begins touching.</summary>
    private sealed class Toucher : Component
    {
        /// <summary>
        /// One list may be shared by many Touchers, so each entry also names the object that was
        /// notified.
        /// </summary>
        public List<(GameObject Self, GameObject Other)> Seen { get; set; } = new();

        protected override void OnContactBegin(GameObject other) => Seen.Add((GameObject, other));
    }

    private static GameObject Circle(NovaRaid.Platform.Scenes.Scene s, string name, Vector2 at, float radius = 0.5f)
    {
        var o = s.CreateRoot(name);
        o.Transform.Position = new Vector3(at, 0f);
        o.AddComponent(new CircleCollider { Radius = radius });
        return o;
    }

    [Fact]
    public void A_contact_begins_once_per_overlap_on_both_sides_and_again_after_the_collider_is_switched_off_and_on()
    {
        var journal = new List<string>();
        GameObject a = null!, b = null!;
        var world = new EngineFixture(s =>
        {
            a = Circle(s, "a", Vector2.Zero);
            a.AddComponent(new Probe { Journal = journal, Label = "A" });
            // The centres are 0.5 apart and the radii add up to 1, so the two overlap from the
            // first step.
            b = Circle(s, "b", new Vector2(0.5f, 0f));
            b.AddComponent(new Probe { Journal = journal, Label = "B" });
        });
        world.Step(5);
        var contacts = journal.FindAll(l => l.Contains("contact"));
        Assert.Equal(new[] { "A:contact b", "B:contact a" }, contacts);

        var collider = b.GetComponent<Collider>()!;
        collider.Enabled = false;
        // This step runs with the collider off, so the pair spends one physics pass apart before
        // it overlaps again.
        world.Step();
        collider.Enabled = true;
        world.Step(3);

        // Two entries from the first overlap and two from the second; the steps in which the
        // overlap merely lasts add none.
        Assert.Equal(4, journal.FindAll(l => l.Contains("contact")).Count);
    }

    [Theory]
    [InlineData("radius")]
    [InlineData("offset")]
    [InlineData("shown")]
    [InlineData("listener")]
    public void A_collider_changed_in_play_touches_in_the_next_step(string change)
    {
        var journal = new List<string>();
        GameObject probe = null!, other = null!;
        var world = new EngineFixture(s =>
        {
            probe = Circle(s, "probe", Vector2.Zero, 0.3f);
            if (change != "listener") probe.AddComponent(new Probe { Journal = journal });
            // At distance 2 the radii, 0.6 together, do not reach. The "shown" and "listener"
            // cases start at 0.2, already overlapping, and lack only an active object or someone
            // to notify.
            other = Circle(s, "other", change is "shown" or "listener" ? new Vector2(0.2f, 0f) : new Vector2(2f, 0f), 0.3f);
            if (change == "shown") other.SetActive(false);
        });
        world.Step(2);
        Assert.DoesNotContain(journal, l => l.Contains("contact"));

        var collider = other.GetComponent<CircleCollider>()!;
        switch (change)
        {
            // Radius 2 plus the probe's 0.3 exceeds the distance of 2.
            case "radius": collider.Radius = 2f; break;
            // Moves the shape's centre from x = 2 to x = 0, onto the probe, while the object
            // itself stays put.
            case "offset": collider.Offset = new Vector2(-2f, 0f); break;
            case "shown": other.SetActive(true); break;
            // The overlap is older than the listener, which must still be told that it begins.
            case "listener": probe.AddComponent(new Probe { Journal = journal }); break;
        }
        world.Step();

        Assert.Contains("probe:contact other", journal);
    }

    [Fact]
    public void Boxes_turn_with_their_object()
    {
        var journal = new List<string>();
        GameObject beam = null!;
        var world = new EngineFixture(s =>
        {
            beam = s.CreateRoot("beam");
            // Upright, the box reaches only 0.1 to the side, while the circle's near edge is at
            // 2.7. Turned by 90 degrees it reaches 5.
            beam.AddComponent(new BoxCollider { Size = new Vector2(0.2f, 10f) });
            Circle(s, "side", new Vector2(3f, 0f), 0.3f).AddComponent(new Probe { Journal = journal });
        });
        world.Step(2);
        Assert.DoesNotContain(journal, l => l.Contains("contact"));

        beam.Transform.Rotation = 90f;
        world.Step(2);
        Assert.Contains("probe:contact beam", journal);
    }

    [Fact]
    public void Destroying_in_a_contact_handler_is_safe_and_a_destroyed_bullet_hits_nothing_else()
    {
        Eater eater = null!, second = null!;
        var world = new EngineFixture(s =>
        {
            // The eaters' edges lie at -0.05 and 0.05, so they miss each other, but the bullet
            // spans -0.1 to 0.1 and touches both.
            eater = Circle(s, "eater", new Vector2(-1f, 0f), 0.95f).AddComponent<Eater>();
            second = Circle(s, "second", new Vector2(1f, 0f), 0.95f).AddComponent<Eater>();
            Circle(s, "bullet", Vector2.Zero, 0.1f);
        });
        world.Step(3);

        // The sum leaves open which eater is notified first; it demands only that the other is not
        // notified after the bullet is destroyed.
        Assert.Equal(1, eater.Eaten + second.Eaten);
        Assert.Null(world.Scene.Find("bullet"));
    }

    [Fact]
    public void An_impulse_sets_velocity_from_mass_and_bodies_fall_only_when_asked()
    {
        Body pushed = null!, falling = null!;
        var world = new EngineFixture(s =>
        {
            pushed = s.CreateRoot("pushed").AddComponent(new Body { Mass = 2f });
            falling = s.CreateRoot("falling").AddComponent(new Body { GravityScale = 1f });
        });
        pushed.AddImpulse(new Vector2(0f, 10f));
        world.Step(60);

        // Impulse 10 over mass 2 gives speed 5, and 60 steps make one second, hence about 5 units
        // of travel. The unchanged velocity also shows that a body without a GravityScale is not
        // pulled.
        Assert.Equal(new Vector2(0f, 5f), pushed.Velocity);
        Assert.InRange(pushed.Transform.Position.Y, 4.99f, 5.01f);
        Assert.True(falling.Transform.Position.Y < -4f);
    }

    [Fact]
    public void The_broad_phase_tests_few_pairs_among_thousands_of_bullets()
    {
        var world = new EngineFixture(s =>
        {
            // Integer division makes a grid of 60 columns and 50 rows; with 0.3 and 0.6 spacing,
            // bullets of radius 0.1 do not touch each other.
            for (var i = 0; i < 3000; i++) Circle(s, "bullet", new Vector2(-9f + i % 60 * 0.3f, -5f + i / 60 * 0.6f), 0.1f);
            for (var i = 0; i < 50; i++)
            {
                // Enemy rows start at y = 20 and bullet rows reach 24.4, so the groups mix and
                // some pairs have to be tested.
                var enemy = Circle(s, "enemy", new Vector2(-9f + i % 10 * 2f, 20f + i / 10 * 2f), 0.8f);
                enemy.AddComponent<Eater>();
            }
        });
        world.Step();

        // All pairs would be about 4.6 million; only enemies search, and only their own cells.
        Assert.InRange(world.Scene.Physics.PairsTested, 1, 3000);
    }

    [Fact]
    public void The_broad_phase_finds_exactly_the_contacts_of_testing_every_pair()
    {
        // Crowded cells, shapes across cell borders, turned boxes, shapes far outside the grid and a few larger than it.
        var random = new Random(3);
        var seen = new List<(GameObject Self, GameObject Other)>();
        var colliders = new List<Collider>();
        var world = new EngineFixture(s =>
        {
            for (var i = 0; i < 400; i++)
            {
                // Every fifth object is scattered up to 350 units from the origin on each axis,
                // the others within 6.
                var far = i % 5 == 0;
                var o = s.CreateRoot("o" + i);
                var spread = far ? 700f : 12f;
                o.Transform.Position = new Vector3((random.NextSingle() - 0.5f) * spread, (random.NextSingle() - 0.5f) * spread, 0f);
                o.Transform.Rotation = random.NextSingle() * 360f;
                // Indices 0, 97, 194, 291 and 388 get size 900.
                var size = i % 97 == 0 ? 900f : 0.1f + random.NextSingle() * 3f;
                colliders.Add(i % 2 == 0
                    ? o.AddComponent(new CircleCollider { Radius = size / 2f })
                    : o.AddComponent(new BoxCollider { Size = new Vector2(size, 0.2f + random.NextSingle()) }));
                // A third of the objects have no listener, so pairs with two, one and no notified
                // side all occur.
                if (i % 3 != 0) o.AddComponent(new Toucher { Seen = seen });
            }
        });
        world.Step();

        var expected = new HashSet<(GameObject, GameObject)>();
        for (var a = 0; a < colliders.Count; a++)
        {
            for (var b = a + 1; b < colliders.Count; b++)
            {
                // No object has a Body, so the shapes still stand where the step saw them and this
                // check is comparable.
                if (!colliders[a].WorldShape().Overlaps(colliders[b].WorldShape())) continue;
                var (x, y) = (colliders[a].GameObject, colliders[b].GameObject);
                if (x.GetComponent<Toucher>() is not null) expected.Add((x, y));
                if (y.GetComponent<Toucher>() is not null) expected.Add((y, x));
            }
        }
        Assert.True(expected.Count > 100, $"only {expected.Count} contacts: the fixture shows nothing");
        // SetEquals ignores duplicates, so the count is what catches a contact reported twice.
        Assert.Equal(expected.Count, seen.Count);
        Assert.True(expected.SetEquals(seen));
    }
}
