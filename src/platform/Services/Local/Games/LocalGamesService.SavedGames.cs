/*
 * Opens, reads, writes and deletes the signed-in player's saved games, each kept as one JSON file.
 * The public methods check their arguments at once and post the rest to the world, so the answer
 * comes through the callback later. OpenSavedGame comes first: it hands out a SavedGame carrying
 * the player id, the metadata and the stored version, which the other calls need. A commit or a
 * delete closes that handle, while a read leaves it open. The version noted at opening lets a
 * commit notice that the file was written in between.
 */
using System.Text.RegularExpressions;

namespace Tessarine.Platform.Services.Local;

// The saved games: one file per saved game in the player's own folder under services/saved-games/.
public sealed partial class LocalGamesService
{
    // The names the service takes; nothing else can reach a path outside the player's folder.
    private static readonly Regex SavedGameName = new("^[A-Za-z0-9._~-]{1,100}$", RegexOptions.CultureInvariant);

    public void OpenSavedGame(string name, SavedGameConflictPolicy policy, Action<SavedGameStatus, SavedGame?> done)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(done);
        world.Post(() =>
        {
            if (Refusal() is { } refused)
            {
                done(refused, null);
                return;
            }

            if (!IsSavedGameName(name))
            {
                log.Warn($"Games service: \"{name}\" is not a saved-game name");
                done(SavedGameStatus.BadInputError, null);
                return;
            }

            // Opening creates no file: a name with nothing stored succeeds with version 0 and
            // empty metadata, and the first commit writes the file.
            var state = SavedGameFile(Player!.Id, name).Read<SavedGameState>();
            done(SavedGameStatus.Success, new SavedGame(Player.Id, Metadata(name, state), state?.Version ?? 0, policy));
        });
    }

    public void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]> done)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(done);
        world.Post(() =>
        {
            var refused = Refusal(game);
            // Reads the file as it is now, not as it was at opening. A saved game never committed
            // gives success with an empty array.
            done(refused ?? SavedGameStatus.Success, refused is null ? SavedGameFile(game).Read<SavedGameState>()?.Data ?? [] : []);
        });
    }

    public void CommitSavedGame(SavedGame game, SavedGameChange change, byte[] data, Action<SavedGameStatus, SavedGameMetadata?> done)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(change);
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(done);
        // The write runs later, so the bytes are copied now; otherwise a caller reusing its array
        // would change what gets saved.
        var contents = data.ToArray();
        world.Post(() =>
        {
            if (Refusal(game) is { } refused)
            {
                done(refused, null);
                return;
            }

            // Closed before the outcome is known, so even after a failed write the caller has to
            // open the game again.
            game.IsOpen = false;
            var file = SavedGameFile(game);
            var stored = file.Read<SavedGameState>();
            var played = change.PlayedTime ?? game.Metadata.PlayedTime;
            // A conflict needs a stored version other than the one opened. Opened at 3 and now at
            // 5, the policy decides; if the commit goes ahead it writes version 6.
            if (stored is not null && stored.Version != game.Version && KeepsStored(game.Policy, stored, played))
            {
                log.Info($"Games service: a newer copy of {game.Metadata.Name} with a longer played time is kept");
                // The status is Success although the caller's data was dropped; the returned
                // metadata describes the stored copy.
                done(SavedGameStatus.Success, Metadata(game.Metadata.Name, stored));
                return;
            }

            var written = new SavedGameState
            {
                Description = change.Description ?? game.Metadata.Description,
                PlayedTimeMilliseconds = (long)played.TotalMilliseconds,
                LastModified = clock.UtcNow,
                Version = (stored?.Version ?? 0) + 1,
                Data = contents,
            };
            if (!file.Write(written))
            {
                done(SavedGameStatus.InternalError, null);
                return;
            }

            done(SavedGameStatus.Success, Metadata(game.Metadata.Name, written));
        });
    }

    public void DeleteSavedGame(SavedGame game, Action<SavedGameStatus> done)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(done);
        world.Post(() =>
        {
            if (Refusal(game) is { } refused)
            {
                done(refused);
                return;
            }

            game.IsOpen = false;
            done(SavedGameFile(game).Delete() ? SavedGameStatus.Success : SavedGameStatus.InternalError);
        });
    }

    /// <summary>Whether <paramref name="name"/> can name a saved game: 1 to 100 letters, digits and the marks . _ ~ -.</summary>
    public static bool IsSavedGameName(string name) => SavedGameName.IsMatch(name) && name is not "." and not "..";

    /// <summary>
    /// Only a strictly longer stored time wins: 60 minutes stored against 45 committed keeps the
    /// stored copy, while equal times let the commit overwrite it.
    /// </summary>
    private static bool KeepsStored(SavedGameConflictPolicy policy, SavedGameState stored, TimeSpan played) =>
        policy == SavedGameConflictPolicy.LongestPlaytime && stored.PlayedTimeMilliseconds > (long)played.TotalMilliseconds;

    private SavedGameStatus? Refusal() =>
        !reachable ? SavedGameStatus.NetworkError
        : Player is null ? SavedGameStatus.AuthenticationError
        : null;

    /// <summary>
    /// The general refusal is tested first, which guarantees a player for the id comparison. A
    /// handle opened under another player is bad input.
    /// </summary>
    private SavedGameStatus? Refusal(SavedGame game) =>
        Refusal() ?? (!game.IsOpen || game.PlayerId != Player!.Id ? SavedGameStatus.BadInputError : null);

    private ServiceFile SavedGameFile(SavedGame game) => SavedGameFile(game.PlayerId, game.Metadata.Name);

    /// <summary>
    /// The player id is a folder level, so two players can use the same name without sharing a
    /// file.
    /// </summary>
    private ServiceFile SavedGameFile(string playerId, string name) =>
        new(Path.Combine(savedGamesFolder, playerId, name + ".json"), writer, log);

    private static SavedGameMetadata Metadata(string name, SavedGameState? state) => state is null
        ? new SavedGameMetadata(name, "", TimeSpan.Zero, DateTime.MinValue)
        : new SavedGameMetadata(name, state.Description, TimeSpan.FromMilliseconds(state.PlayedTimeMilliseconds), state.LastModified);
}
