/*
 * Parses a line of note text into timed notes for a sound part to play. Read walks the words in
 * order with a running start, so a chord's notes share one start and a rest only moves it on.
 * Pitch and Number give 0 for text that they cannot parse, which Read's range checks turn into a
 * fault.
 */
using System.Globalization;

namespace Kindling.Engine.Audio;

public readonly record struct Note(float Hertz, float Start, float Length);

/// <summary>Notes written as <c>C4 E4:2 - C4+G4 | 440</c>: a pitch, chord or rest, with its length after a colon.</summary>
public sealed record Melody(IReadOnlyList<Note> Notes, float Length) : IReadable
{
    // A letter stands at the number of semitones that it lies above C.
    private const string Scale = "C.D.EF.G.A.B";

    public static object? Read(Node node, ContentReader reader)
    {
        var notes = new List<Note>();
        var start = 0f;
        foreach (var word in reader.Read(node, "")!.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var halves = word.Split(':', 2);
            var length = halves.Length == 1 ? 1 : Number(halves[1]);
            var pitches = halves[0] == "-" ? [] : halves[0].Split('+').Select(Pitch).ToList();
            if (!(length > 0) || !pitches.TrueForAll(hertz => hertz is > 0 and < AudioClip.SampleRate / 4))
                return reader.Fault(node, $"expected a note like C#4, Bb3:2, 440 or -, found \"{word}\"");
            notes.AddRange(pitches.Select(hertz => new Note(hertz, start, length)));
            start += length;
        }
        return new Melody(notes, start);
    }

    private static float Pitch(string text)
    {
        if (text is not [>= 'A' and <= 'G', .., >= '0' and <= '8'] || text[1..^1] is not ("" or "#" or "b"))
            return Number(text);
        var (letter, accidental, octave) = (text[0], text[1..^1], text[^1] - '0');
        // Counted from C4, with 12 to an octave: Bb3 is 11 - 1 - 12 = -2, which lies 11 semitones
        // below A4, at about 233 Hz.
        var semitones = Scale.IndexOf(letter) + accidental.Count('#') - accidental.Count('b') + 12 * (octave - 4);
        return 440 * float.Exp2((semitones - Scale.IndexOf('A')) / 12f);
    }

    /// <summary>
    /// Signs and exponents do not parse either, so no negative number gets through.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, null, out var number) ? number : 0;
}
