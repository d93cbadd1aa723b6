/*
 * Checks how log rules pick a level and format text, and how the two singleton bases make, find
 * and give up their instance. The nested classes add nothing of their own, so what is seen comes
 * from Singleton and SingletonComponent.
 */
using Orvel.Logging;
using Orvel.Util;

namespace Kivolanda.Tests.Core;

public sealed class LoggingAndSingletonTests : EngineTest
{
    [Fact]
    public void TheFirstMatchingRuleSetsTheLevel_AndBracesInAPlainMessageAreHarmless()
    {
        // The name ending in App.SceneManager fits both patterns; had the second rule won, nothing
        // would be logged. "Bare" fits neither, and its warning is dropped.
        var manager = new LogManager(new LoggerConfig(@"Kivo\.App", Level.Debug), new LoggerConfig("Manager", Level.None));
        var (chatty, quiet) = (manager.GetOrCreateLogger("Orvel.Kivo.App.SceneManager"), manager.GetOrCreateLogger("Bare"));

        // Without arguments the text must bypass formatting, which would throw on these unpaired
        // braces.
        chatty.Debug("{\"reply\": {");
        chatty.Warn("Got {0}", "{1}");
        chatty.Verbose("too fine");
        quiet.Warn("too mild");

        Assert.Equal(["[SceneManager] {\"reply\": {", "[SceneManager] Got {1}"], Logged.Select(entry => entry.Text));
    }

    [Fact]
    public void ASingletonIsMadeOnce_OutlivesItsScene_AndNeverReturnsOnceDestroyed()
    {
        var made = Service.Instance;
        Scenes.Register("Empty", _ => { });
        Scenes.Load("Empty");
        RunFrames();
        Assert.Same(made, Service.Instance);
        Assert.Equal("(Singleton) Service", made.Owner.Name);

        made.Owner.Destroy();
        // Instance is read only after a frame, once the destruction has taken effect; it must then
        // give null and not make a new object.
        RunFrames();
        Assert.Null(Service.Instance);
    }

    [Fact]
    public void OneInTheSceneIsUsed_AndASecondCopyOfAComponentDestroysItself()
    {
        // Spawn runs before Instance is read, so the existing component is found and none is made.
        Assert.Same(Spawn(new Service()), Service.Instance);

        var (first, second) = (Spawn(new Placed()), Spawn(new Placed()));
        RunFrames();
        Assert.Same(first, Placed.Instance);
        Assert.False(second.Owner.Exists());
    }

    sealed class Service : Singleton<Service>;

    sealed class Placed : SingletonComponent<Placed>;
}
