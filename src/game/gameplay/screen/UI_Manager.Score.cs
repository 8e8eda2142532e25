using System.Globalization;
using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Tweens;
using Tessarine.Home;
using Tessarine.Kit;
using Tessarine.Social;

namespace Tessarine.Gameplay;

// The score: each record's points roll the score label up digit place by digit place, a tenth of a second a step, and the
// best label climbs along once the score passes it.
public sealed partial class UI_Manager
{
    private const double Tick = 0.1;
    private const double Pulse = 0.15;
    private const float RollingScale = 160f / 130f;

    private static readonly Color RestingOutline = Palette.Darker(Palette.Ribbon, 0.6f);
    private static readonly Color RollingOutline = Palette.Darker(Palette.Coin, 0.45f);

    /// <summary>True while one digit place is rolling; places wait for each other on it.</summary>
    public bool isScoreUpdating { get; private set; }

    /// <summary>The stored best has been passed in this game.</summary>
    public bool isbeatscore { get; private set; }

    /// <summary>The score multiplier; 0 counts as 1.</summary>
    public int currentX_value;

    /// <summary>Raised with the points of each record as it is added, before the label rolls up to them.</summary>
    public event Action<int>? PointsAdded;

    /// <summary>The score the label shows.</summary>
    public int ShownScore => ReadLabel(ScoreValue);

    /// <summary>Scores one record: a merge, a die broken by a power, or a flying score that landed.</summary>
    public void ScoreValueIncreement(ScoreInput input) =>
        CheckScoreUpdation(ScoreFormula.Points(input, OnFire, bombpower, currentX_value));

    /// <summary>Adds <paramref name="points"/> to the score, rolling it up once no other place is rolling.</summary>
    public void CheckScoreUpdation(int points)
    {
        if (points <= 0)
        {
            return;
        }

        PointsAdded?.Invoke(points);
        StartRoutine(ScoreUpdatedValue(points));
    }

    /// <summary>Reports a score: the score achievements, and the first pass of a non-zero stored best in this game.</summary>
    public void ScoreAchievementUnlock(int finalscore)
    {
        AchievementReporter.UpdateAchievementsProgress(3, finalscore);
        if (Profile is not { } profile)
        {
            return;
        }

        var stored = profile._UserProfileData._BestScore;
        if (stored != 0 && stored < finalscore && !isbeatscore)
        {
            isbeatscore = true;
            profile.IncrementBeatScore();
        }
    }

    private IEnumerator<Wait> ScoreUpdatedValue(int points)
    {
        yield return Wait.Until(() => !isScoreUpdating);
        var final = ShownScore + points;
        var best = ReadLabel(BestScoreValue);
        var gap = best < final ? final - best : 0;
        foreach (var place in ScoreRollUp.Places(points))
        {
            StartRoutine(DigitPlaceIncreement(place, points, gap, final));
        }
    }

    private IEnumerator<Wait> DigitPlaceIncreement(int place, int points, int gap, int final)
    {
        yield return Wait.Until(() => !isScoreUpdating);
        var scoreSteps = ScoreRollUp.Steps(points, place);
        var bestSteps = ScoreRollUp.BestSteps(gap, place, ReadLabel(BestScoreValue) < final);
        yield return Wait.For(StartRoutine(ScoreIncreementAnimation(scoreSteps, bestSteps, place)));
    }

    private IEnumerator<Wait> ScoreIncreementAnimation(int scoreSteps, int bestSteps, int place)
    {
        isScoreUpdating = true;
        double score = ReadLabel(ScoreValue);
        double best = ReadLabel(BestScoreValue);
        PulseScore(RollingScale, RollingOutline);
        while (scoreSteps > 0 || bestSteps > 0)
        {
            if (scoreSteps > 0)
            {
                scoreSteps--;
                score += place;
                Show(ScoreValue, score);
            }

            if (bestSteps > 0)
            {
                bestSteps--;
                best += place;
                Show(BestScoreValue, best);
            }

            yield return Wait.ForSeconds(Tick);
        }

        ScoreAchievementUnlock(ShownScore);
        PulseScore(1f, RestingOutline);
        isScoreUpdating = false;
    }

    private void PulseScore(float scale, Color outline)
    {
        if (!ScoreValue.Alive())
        {
            return;
        }

        ScoreValue.OutlineColor = outline;
        ScoreValue.Transform.Scale(new Vector2(scale, scale), Pulse);
    }

    private static void Show(Engine.UI.Label? label, double value)
    {
        if (label.Alive())
        {
            label.Value = Text((int)value);
        }
    }

    private static int ReadLabel(Engine.UI.Label? label) =>
        label.Alive() && int.TryParse(label.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
