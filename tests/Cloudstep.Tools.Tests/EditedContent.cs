/*
 * Lays files given as text over the game's content by way of a scratch folder, then imports the
 * parts, so that a test can open the result like the real content.
 */
using Cloudstep.Parts;

namespace Cloudstep.Tools.Tests;

internal static class EditedContent
{
    /// <summary>The game's content with some files, named without their ending, added or replaced.</summary>
    public static ContentFolder Read(params (string Name, string Yaml)[] files)
    {
        var folder = new ContentFolder(GameContent.FindFolder());
        var scratch = Directory.CreateTempSubdirectory("cloudstep-").FullName;
        foreach (var (name, yaml) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(scratch, name))!);
            File.WriteAllText(Path.Join(scratch, $"{name}.yaml"), yaml);
            folder.Add(name, new ContentFolder(scratch).Find(name)!);
        }

        // The import and the tests read the folder after this, so what was added must not depend
        // on the scratch files.
        Directory.Delete(scratch, recursive: true);
        PartImporter.Import(GameContent.Open(folder));
        return folder;
    }
}
