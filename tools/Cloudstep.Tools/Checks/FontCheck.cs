/*
 * Reports characters that the game may show but its default font lacks. Run looks through the
 * Chinese and English of each language record, the text of each label, and the string literals in
 * the metadata of the compiled game. If the font does not load, that alone is reported.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Cloudstep.Tools.Checks;

/// <summary>The font is cut down to common characters, and would show any other as a gap.</summary>
internal sealed class FontCheck : IContentCheck
{
    public void Run(ContentLibrary content)
    {
        var file = new Place($"fonts/{Label.DefaultFont}.ttf", 1);
        if (content.Load<Font>(Label.DefaultFont) is not { } font)
        {
            content.Report(file, "the game's font is missing");
            return;
        }

        foreach (var row in content.All<LanguageConfig>())
        {
            Check(row.zh, content.PlaceOf(row, nameof(row.zh)));
            Check(row.en, content.PlaceOf(row, nameof(row.en)));
        }

        foreach (var label in content.All<Label>())
            Check(label.Text, content.PlaceOf(label, nameof(label.Text)));
        // A literal has no place in the content, so its fault is put at the font and quotes the
        // literal.
        foreach (var literal in LiteralsOfTheGame())
            Check(literal, file, $", which the code has in \"{literal}\"");

        void Check(string? text, Place place, string origin = "")
        {
            // Null text lacks nothing, and a character that recurs is named once.
            var lacking = string.Concat(text?.Where(letter => letter != '\n' && !font.Has(letter)).Distinct() ?? []);
            if (lacking.Length > 0)
                content.Report(place, $"the font lacks '{lacking}'{origin}");
        }
    }

    /// <summary>All of them, from the compiled game: a list of those that reach the screen would fall behind.</summary>
    private static List<string> LiteralsOfTheGame()
    {
        using var file = new PEReader(File.OpenRead(typeof(GameApp).Assembly.Location));
        var metadata = file.GetMetadataReader();
        List<string> literals = [];
        // Offset 0 of this heap holds the empty entry, so the walk begins at 1.
        for (var at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = metadata.GetNextHandle(at))
            literals.Add(metadata.GetUserString(at));
        return literals;
    }
}
