using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>
/// The screens and managers that the app frame asks about but that are built on it: each registers itself here when it is
/// created. A registration whose object was destroyed reads as none.
/// </summary>
public static class FrameNeighbours
{
    private sealed class Links
    {
        public IGameScreenStatus? GameScreen;
        public IHelpTipOverlay? HelpTips;
        public IProfileLink? Profile;
        public ILanguageSelector? Languages;
        public IButtonSounds? Sounds;
    }

    private static Links L => WorldLocal<Links>.Current;

    /// <summary>The game screen, while one exists.</summary>
    public static IGameScreenStatus? GameScreen { get => Live(L.GameScreen); set => L.GameScreen = value; }

    /// <summary>The open help-tip overlay, while one exists.</summary>
    public static IHelpTipOverlay? HelpTips { get => Live(L.HelpTips); set => L.HelpTips = value; }

    /// <summary>The player profile.</summary>
    public static IProfileLink? Profile { get => Live(L.Profile); set => L.Profile = value; }

    /// <summary>Localisation's language list.</summary>
    public static ILanguageSelector? Languages { get => Live(L.Languages); set => L.Languages = value; }

    /// <summary>The sound controller's button feedback.</summary>
    public static IButtonSounds? Sounds { get => Live(L.Sounds); set => L.Sounds = value; }

    private static T? Live<T>(T? link)
        where T : class => link is EngineObject obj && !obj.Alive() ? null : link;
}
