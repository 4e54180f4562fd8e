/*
 * Flattens a script's definitions and uses into plain lines in a single pass. Lines go to
 * whichever list is the current target: the result, or the body being defined until "end".
 */
using System.Text.RegularExpressions;

namespace Lumo.Bake;

/// <summary>Lets a script <c>define</c> a verse or a band once and <c>do</c> it many times.</summary>
public static class Macros
{
    public static List<(string Place, string Text)> Expand(IEnumerable<(string Place, string Text)> lines)
    {
        var bodies = new Dictionary<string, List<(string Place, string Text)>>();
        var result = new List<(string Place, string Text)>();
        var target = result;
        foreach (var line in lines)
        {
            switch (Options.Words(line.Text))
            {
                case ["define", var name]:
                    target = bodies[name] = [];
                    break;
                case ["end"]:
                    target = result;
                    break;
                case ["do", var name, .. var arguments]:
                    var body = bodies.GetValueOrDefault(name) ?? throw new BakeException($"{line.Place}: \"{name}\" is not defined.");
                    // A "do" within a definition is filled at once, so its body must come earlier.
                    // An argument of "$1" is copied as it stands and filled when the outer body is
                    // used.
                    target.AddRange(body.Select(inner => (inner.Place, Fill(inner.Text, arguments, line.Place))));
                    break;
                default:
                    target.Add(line);
                    break;
            }
        }
        return result;
    }

    /// <summary>
    /// "$1" is the first argument. A "~" becomes a space, so "big~cat" passes two words as one
    /// argument.
    /// </summary>
    static string Fill(string text, string[] arguments, string place) => Regex.Replace(text, @"\$([1-9])", slot =>
        arguments.ElementAtOrDefault(int.Parse(slot.Groups[1].Value) - 1)?.Replace('~', ' ')
        ?? throw new BakeException($"{place}: nothing is given for {slot.Value}."));
}
