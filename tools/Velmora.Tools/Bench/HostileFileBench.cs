using System.Text;
using System.Xml;
using Velmora.Driver;
using Velmora.Engine.Networking;
using Velmora.Engine.Storage;
using Velmora.Game.Boards.Levels;
using Velmora.StandIn.Pictures;

namespace Velmora.Tools.Bench;

/// <summary>
/// How long the game takes to refuse files nested deeper, or with more attributes, than any real one, in UTF-8 or in
/// UTF-16, and pictures that would take minutes to decode, to decode the costliest picture it takes, and to read its own
/// level file.
/// </summary>
static class HostileFileBench
{
    /// <summary>About 700 KB as a level file, and 1.4 MB as a configuration.</summary>
    const int LevelFileDepth = 100_000, ConfigurationDepth = 200_000;

    /// <summary>On one element: about as many as fit in the largest document taken, 4 MiB.</summary>
    const int AttributeCount = 550_000;

    /// <summary>The same in UTF-16, after the packaged level file.</summary>
    const int Utf16AttributeCount = 275_000;

    /// <summary>The box that a picture is shown in: about as large as the promotions' icons.</summary>
    static readonly Vector2 IconSize = new(150);

    public static List<Figure> Measure()
    {
        var levels = PackagedFiles.Read(LevelFile.FileName)!;
        var deepLevels = Nest(levels, "</choco>", LevelFileDepth);
        var configuration = PackagedFiles.Read("allcommon.xml")!;
        var deepConfiguration = Nest(configuration, "</gameconfigs>", ConfigurationDepth);
        var crowdedConfiguration = HostileXml.Crowded(configuration, "</gameconfigs>", AttributeCount);
        var crowdedLevels = Within(HostileXml.CrowdedInUtf16(levels, "</choco>", Utf16AttributeCount));
        return
        [
            new("deepLevelFileRefusalMs", Rounds.Milliseconds(() => Refuses(() => LevelFile.Parse(deepLevels))), Target: 100),
            new("deepConfigurationRefusalMs", Rounds.Milliseconds(() => Refuses(() => Xml.Read(deepConfiguration))), Target: 100),
            new("attributeBombRefusalMs", Rounds.Milliseconds(() => Refuses(() => Xml.Read(crowdedConfiguration))), Target: 100),
            new("levelFileReadMs", Rounds.Milliseconds(() => LevelFile.Parse(levels).CheckEveryLevel()), Target: 50),
            new("utf16LevelFileRefusalMs", Rounds.Milliseconds(() => Refuses(() => LevelFile.Parse(crowdedLevels))), Target: 100),
            new("utf16LevelFileRefusalMb", Rounds.AllocatedMb(() => Refuses(() => LevelFile.Parse(crowdedLevels))), Target: 16),
            .. PictureFigures(),
        ];
    }

    /// <summary>The bomb of 10,000 empty scans, and the largest picture with the most scans that are taken, shown as an icon.</summary>
    static List<Figure> PictureFigures()
    {
        var (bomb, worst) = (PictureBomb.Jpeg(), PictureBomb.Jpeg(emptyScans: Pictures.MostScans - 1));
        using var game = Play.Title();
        return
        [
            new("pictureBombRefusalMs", Rounds.Milliseconds(() => Pictures.Decode(bomb, IconSize).Must(isNull: true)), Target: 200),
            new("costliestPictureMs", Rounds.Milliseconds(() => Pictures.Decode(worst, IconSize).Must(isNull: false)), Target: 200),
        ];
    }

    static void Must(this Sprite? picture, bool isNull)
    {
        if (picture is null != isNull) throw new InvalidOperationException($"A picture was {(isNull ? "taken" : "refused")}.");
    }

    static byte[] Nest(byte[] file, string rootEnd, int depth)
    {
        var chain = string.Concat(Enumerable.Repeat("<a>", depth)) + string.Concat(Enumerable.Repeat("</a>", depth));
        return Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(file).Replace(rootEnd, chain + rootEnd));
    }

    static void Refuses(Action read)
    {
        try
        {
            read();
        }
        catch (Exception refusal) when (refusal is LevelFileException or XmlException)
        {
            return;
        }

        throw new InvalidOperationException("A file past the bounds was taken.");
    }

    /// <summary>The file, which must be refused for what it holds rather than for its size.</summary>
    static byte[] Within(byte[] file) =>
        file.Length <= Xml.MostBytes ? file : throw new InvalidOperationException($"{file.Length} bytes is past the bound.");
}
