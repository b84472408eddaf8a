/*
 * Decodes and measures each clip that the sound table names and each word of the talking clock,
 * and gives a line of text for everything wrong. Problems leads: Listen judges one clip by itself,
 * Gaps looks only at the table, and the searches for twins and unused files compare the clips once
 * all have been heard.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Json;
using Marzipan.Game;

namespace Marzipan.Sounds;

/// <summary>Checks that the sound table gives every sound a good clip of its own in each language.</summary>
public static class SoundCheck
{
    /// <summary>
    /// The fingerprint is empty when the clip could not be read; its one fault then says why.
    /// </summary>
    private sealed record Heard(string Path, string Fingerprint, List<string> Faults);

    public static IEnumerable<string> Problems(ResourceFolder resources)
    {
        var table = JsonSerializer.Deserialize<Dictionary<string, Dictionary<SoundType, string>>>(
            resources.ReadText(SoundBuilder.Table))!;
        var rows = table.Values.SelectMany(map => map).ToList();
        // Clips are heard in parallel but kept in the table's order, so the report does not
        // shuffle from run to run. A path named in two rows is heard twice and so counts as its
        // own twin.
        var clips = rows.AsParallel().AsOrdered()
            .Select(row => Listen(resources, row.Value, SoundKind.Of(row.Key), row.Key.ToString())).ToList();
        var unused = resources.Below("Sounds").Except([SoundBuilder.Table, .. clips.Select(clip => clip.Path)]);
        var words = ClockWords.All.Keys.AsParallel().AsOrdered()
            .Select(path => Listen(resources, path, SoundKind.Voice, ResourceFolder.NameOf(path))).ToList();
        var strayWords = resources.Below(TellingTime.Folder).Except(ClockWords.All.Keys);
        // Unreadable clips all share the empty fingerprint and would otherwise be reported as
        // twins of each other.
        var twins = clips.Where(clip => clip.Fingerprint != "").GroupBy(clip => clip.Fingerprint).Where(same => same.Count() > 1);
        return
        [
            .. Gaps(table, SoundBuilder.EnglishMap),
            .. Gaps(table, SoundBuilder.ChineseMap),
            .. clips.Concat(words).SelectMany(clip => clip.Faults.Select(fault => $"{clip.Path}: {fault}")),
            .. twins.Select(same => $"{string.Join(" and ", same.Select(clip => clip.Path))}: are the same"),
            .. unused.Select(path => $"{path}: is not in the sound table"),
            .. strayWords.Select(path => $"{path}: is not a word of the talking clock"),
        ];
    }

    /// <summary>
    /// A language is the neutral map and its own map together, so a sound must stand in exactly one
    /// of the two. A map missing from the table counts as empty.
    /// </summary>
    private static IEnumerable<string> Gaps(Dictionary<string, Dictionary<SoundType, string>> table, string languageMap) =>
        from sound in Enum.GetValues<SoundType>()
        where sound != SoundType.none
        let count = new[] { SoundBuilder.NeutralMap, languageMap }
            .Count(map => table.GetValueOrDefault(map, []).ContainsKey(sound))
        where count != 1
        select $"{SoundBuilder.Table}: {sound} has {(count == 0 ? "no clip" : "two clips")} with {languageMap}";

    private static Heard Listen(ResourceFolder resources, string path, SoundKind kind, string name)
    {
        try
        {
            var channels = Decode(resources, path);
            // ClipFaults.Of runs only as it is read, so the list is filled here, inside the try,
            // and can take one fault more.
            var faults = ClipFaults.Of(channels, kind).ToList();
            if (Path.GetFileName(path) != name) faults.Add($"is not named {name}");
            // Only the first channel is hashed, after decoding, so files that differ as bytes but
            // sound the same there still match.
            return new(path, Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(channels[0].Samples.AsSpan()))), faults);
        }
        catch (Exception exception) when (exception is ResourceException or ArgumentException or InvalidDataException)
        {
            return new(path, "", [$"cannot be read ({exception.Message})"]);
        }
    }

    // Through the game's own decoder, so that what is measured is what is played.
    private static Wave[] Decode(ResourceFolder resources, string path)
    {
        var clip = new AudioClip(path, resources.ReadBytes(path));
        if (clip.SampleRate != Wave.Rate) throw new InvalidDataException($"its rate is not {Wave.Rate} Hz");
        var samples = clip.Samples.GetAwaiter().GetResult().Select(sample => (float)sample / short.MaxValue);
        return [.. Enumerable.Range(0, clip.Channels).Select(Channel)];

        // Samples are interleaved: with two channels, 0, 2, 4 go to the first and 1, 3, 5 to the
        // second.
        Wave Channel(int channel) => new([.. samples.Where((_, i) => i % clip.Channels == channel)]);
    }
}
