using System.Globalization;
using Tolva.Desktop;

namespace Tolva.Tools;

/// <summary>What the checks have found wrong with the content: one line each, with the file, the place in it and the reason.</summary>
internal sealed class Problems
{
    private readonly List<string> m_Lines = [];

    public IReadOnlyList<string> Lines => m_Lines;

    public void Add(Place i_At, FormattableString i_Reason) =>
        m_Lines.Add($"{i_At}: {i_Reason.ToString(CultureInfo.InvariantCulture).ReplaceLineEndings(" ")}");

    public void Require(bool i_IsSound, Place i_At, FormattableString i_Reason)
    {
        if (!i_IsSound)
        {
            Add(i_At, i_Reason);
        }
    }

    public void RequireKnown(string? i_Name, IEnumerable<string> i_Known, Place i_At, string i_Kind) =>
        Require(i_Known.Contains(i_Name), i_At, $"there is no {i_Kind} '{i_Name}'");

    public void RequireDistinct(IEnumerable<(Place At, string Name)> i_Named)
    {
        foreach (var namesakes in i_Named.GroupBy(named => named.Name, named => named.At))
        {
            Require(!string.IsNullOrWhiteSpace(namesakes.Key), namesakes.First(), $"the name is missing");
            foreach (Place repeat in namesakes.Skip(1))
            {
                Add(repeat, $"'{namesakes.Key}' is also at {namesakes.First()}");
            }
        }
    }

    /// <summary>Runs a step that reads or builds something. If it throws, that is the problem.</summary>
    /// <param name="i_At">Where a fault goes that names no file of its own.</param>
    /// <param name="i_User">What the step builds, if that is not the place: it is what uses a file that is missing.</param>
    /// <returns>Whether it went well.</returns>
    public bool Attempt(Place i_At, Action i_Step, string? i_User = null)
    {
        try
        {
            i_Step();
            return true;
        }
        catch (ProblemNotedException)
        {
        }
        catch (MissingAssetException missing)
        {
            Add(new Place(missing.File), $"the file is missing, but {i_User ?? i_At.ToString()} uses it");
        }
        catch (ContentException unreadable)
        {
            m_Lines.Add(unreadable.Message.Replace(Content.Folder + Path.DirectorySeparatorChar, "", StringComparison.Ordinal));
        }
        catch (Exception failure)
        {
            string doing = i_User is null ? "" : $"{i_User} does not start: ";
            Add(i_At, $"{doing}{failure.Message}");
        }

        return false;
    }

    /// <exception cref="RefusalException">There are problems. All are printed, and the refusal repeats the first.</exception>
    public void RefuseIfAny()
    {
        string[] lines = [.. m_Lines.Select(CommandLine.OneLine).Distinct()];
        Array.ForEach(lines, Console.WriteLine);
        if (lines.Length > 0)
        {
            throw new RefusalException(lines.Length == 1 ? lines[0] : $"{lines[0]} (and {lines.Length - 1} more)");
        }
    }
}
