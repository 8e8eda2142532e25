/*
 * Builds each answer as an object led by an "ok" flag, unindented so that it stays on one line.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessarine.Driver;

/// <summary>Writes the driver's one-line answers.</summary>
internal static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = false,
    };

    public static string Ok(JsonObject? fields = null)
    {
        var o = new JsonObject { ["ok"] = true };
        if (fields is not null)
        {
            // A JSON node can have only one parent, so each is removed before it is added. The
            // loop runs over a copy, and the caller's object ends up empty.
            foreach (var (k, v) in fields.ToArray())
            {
                fields.Remove(k);
                o[k] = v;
            }
        }

        return o.ToJsonString(Options);
    }

    public static string Error(string message) =>
        new JsonObject { ["ok"] = false, ["error"] = message }.ToJsonString(Options);
}
