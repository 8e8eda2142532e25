/*
 * Checks who holds the slot of a Singleton when managers are created, duplicated, looked up early
 * or destroyed, and that worlds don't share slots. Objects built without a parent land in the
 * current world, which the field initialiser creates for each test. Faults caught by the world are
 * collected and must be empty at the end, so an exception swallowed inside a creation step still
 * fails the test.
 */
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Tests.Frame;

public sealed class SingletonTests : IDisposable
{
    private readonly World world = new();
    private readonly List<Exception> faults = [];

    public SingletonTests() => world.Errors.Caught += faults.Add;

    public void Dispose()
    {
        // The world goes first, so that faults raised while it is torn down are in the list before
        // it is checked.
        world.Dispose();
        Assert.Empty(faults);
    }

    public enum Case
    {
        CreatedAlone,
        CreatedSecond,
        LookedUpBeforeItsCreationStep,
        HolderDestroyed,
        NoneAnywhere,
    }

    /// <summary>
    /// The flag says both whether the subject is still alive and whether Instance returns it. The
    /// two go together: a manager that loses the slot is destroyed.
    /// </summary>
    [Theory]
    [InlineData(Case.CreatedAlone, true)]
    [InlineData(Case.CreatedSecond, false)]
    [InlineData(Case.LookedUpBeforeItsCreationStep, true)]
    [InlineData(Case.HolderDestroyed, false)]
    [InlineData(Case.NoneAnywhere, true)]
    public void TheSlotRules(Case scenario, bool subjectHoldsTheSlot)
    {
        Manager subject;
        switch (scenario)
        {
            case Case.CreatedAlone:
                subject = new GameObject("Managers").AddComponent<Manager>();
                break;
            case Case.CreatedSecond:
                var first = new GameObject("First").AddComponent<Manager>();
                subject = new GameObject("Second").AddComponent<Manager>();
                Assert.Same(first, Manager.Instance);
                // The object was built as Second but now reads First: the loser takes the holder's
                // name on its way out.
                Assert.Equal("First", subject.GameObject.Name);
                break;
            case Case.LookedUpBeforeItsCreationStep:
                // Both are built switched off; the one created first asks for the manager in its own creation step.
                var root = new GameObject("Scene");
                root.SetActive(false);
                var asker = new GameObject("Asker", root).AddComponent<Asker>();
                subject = new GameObject("Manager", root).AddComponent<Manager>();
                // Switching the root on runs the creation steps in order, Asker first. Its lookup
                // must find the waiting manager instead of making another, which would then push
                // the real one out.
                root.SetActive(true);
                Assert.Same(subject, asker.Found);
                break;
            case Case.HolderDestroyed:
                subject = new GameObject("Gone").AddComponent<Manager>();
                GameObject.Destroy(subject.GameObject);
                // A destroyed holder isn't handed out again; asking makes or finds another
                // manager.
                Assert.NotSame(subject, Manager.Instance);
                break;
            default:
                // Nothing exists yet, so this first read has to create the manager, and the second
                // must return the same one.
                subject = Manager.Instance;
                Assert.Same(subject, Manager.Instance);
                break;
        }

        Assert.Equal(subjectHoldsTheSlot, subject.GameObject.Alive());
        Assert.Equal(subjectHoldsTheSlot, ReferenceEquals(subject, Manager.Instance));
        Assert.True(Manager.Instance.Alive());
    }

    [Fact]
    public void EachWorldHasItsOwnSlot()
    {
        var here = new GameObject("Here").AddComponent<Manager>();
        using var other = new World();

        var there = Manager.Instance;
        // The new world became current when it was built, so the lookup above ran in it. The first
        // world must be made current again before its slot can be read.
        world.MakeCurrent();

        Assert.NotSame(here, there);
        Assert.Same(here, Manager.Instance);
    }

    [Fact]
    public void FloatsAreReadWithAPointWhateverTheCulture()
    {
        var culture = Thread.CurrentThread.CurrentCulture;
        try
        {
            // German writes a decimal comma and uses the point to group digits, so a parser that
            // followed the culture would misread 0.5.
            Thread.CurrentThread.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal(0.5f, Constants.FloatParseHandle("0.5"));
            Assert.Throws<FormatException>(() => Constants.FloatParseHandle("half"));
        }
        finally
        {
            // The culture belongs to the thread, which other tests may use afterwards, so it is
            // put back even when an assertion fails.
            Thread.CurrentThread.CurrentCulture = culture;
        }
    }

    private sealed class Manager : Singleton<Manager>
    {
    }

    private sealed class Asker : Component
    {
        public Manager? Found { get; private set; }

        protected internal override void Awake() => Found = Manager.Instance;
    }
}
