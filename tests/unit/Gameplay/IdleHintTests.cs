using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Gameplay;

// The idle hint: a piece left alone in the spawner shakes, and a pair's rotator spins once and settles.
public sealed class IdleHintTests
{
    // The first tick comes 10 s after the rotator first shows, then the countdown waits 1 s and climbs for 10 s.
    private const double FirstHint = 21;

    private static Cube_Spawner Spawner => Cube_Spawner.Instance!;

    private static float RotatorAngle => RotateAround.Instance!.Rotator!.Transform.LocalRotation;

    private static bool Shaking(GameObject die) => die.GetComponent<ShakeAnim>()!.IsShaking;

    private static GameObject[] ShakersOfCurrentPiece()
    {
        var piece = Spawner.CurrentDice!;
        return piece.GetComponent<DiceEnterAnimation>() is { Double: true }
            ? [piece.Transform.Find(BoardNames.FirstCube)!.GameObject, piece.Transform.Find(BoardNames.SecondCube)!.GameObject]
            : [piece];
    }

    // Seconds from the game screen's opening to the end of the harness's play start.
    private const double Opened = 1.3;

    // Starts a game whose first piece is the given one.
    private static HomeGame Start(params DealtDie[] piece)
    {
        var home = new HomeGame();
        BoardAccess.Queue(home.Game, [new DealtPiece(piece)]);
        home.Play();
        return home;
    }

    [Fact]
    public void ASingleLeftAloneShakesAbout21SecondsInAndTheRotatorStaysPut()
    {
        using var home = Start(new DealtDie(DiceValues.TwoDot, false));
        var before = RotatorAngle;
        home.Game.Step(FirstHint - 0.5 - Opened);
        Assert.DoesNotContain(ShakersOfCurrentPiece(), Shaking);

        home.Game.Step(1);
        Assert.All(ShakersOfCurrentPiece(), d => Assert.True(Shaking(d)));
        home.Game.Step(6);
        Assert.Equal(before, RotatorAngle);
    }

    [Fact]
    public void APairShakesBothDice_AndTheRotatorTurnsOnceThenSettlesOnThePairsRestingAngle()
    {
        using var home = Start(new DealtDie(DiceValues.OneDot, false), new DealtDie(DiceValues.ThreeDot, false));
        home.Game.Step(FirstHint + 0.5 - Opened);
        var dice = ShakersOfCurrentPiece();
        Assert.Equal(2, dice.Length);
        Assert.All(dice, d => Assert.True(Shaking(d)));

        // Part way through its five-second spin the rotator has turned by more than half a turn.
        var rest = RotatorAngle;
        home.Game.Step(2.5);
        Assert.InRange(rest - RotatorAngle, 180, 359);

        home.Game.Step(3.5);
        var expected = RotateAround.Instance!.Cube1_index is 0 or 2 ? -90f : 0f;
        Assert.Equal(expected, Normalised(RotatorAngle), 1);
    }

    [Fact]
    public void AFingerRestingOnTheSpawnerDropsTheCountdown_AndTheNextCountdownStartsAfresh()
    {
        using var home = Start(new DealtDie(DiceValues.TwoDot, false));
        var spawner = Spawner.Transform.CanvasPosition;
        home.Game.Step(12 - Opened);
        home.Game.Down(spawner.X, spawner.Y);
        home.Game.Step(10);
        home.Game.Up();
        Assert.DoesNotContain(ShakersOfCurrentPiece(), Shaking);

        // Released at 22 s: the tick at 25 s starts a fresh countdown, whose hint comes 11 s later.
        home.Game.Step(25 + 11 - 0.5 - 22);
        Assert.DoesNotContain(ShakersOfCurrentPiece(), Shaking);
        home.Game.Step(1);
        Assert.All(ShakersOfCurrentPiece(), d => Assert.True(Shaking(d)));
    }

    [Fact]
    public void NoHintWhileTheBombIsOut()
    {
        using var home = new HomeGame();
        home.Record._BombPowerCount = 2;
        home.Play();
        home.Game.Press(nameof(UI_Manager.onClickBombPower));
        home.Game.Step(1);
        Assert.True(UI_Manager.bombpower);

        home.Game.Step(30);
        Assert.DoesNotContain(ShakersOfCurrentPiece(), Shaking);
    }

    private static float Normalised(float angle)
    {
        var a = angle % 360;
        return a > 0 ? a - 360 : a;
    }
}
