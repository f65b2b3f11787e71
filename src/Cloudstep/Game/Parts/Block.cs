namespace Cloudstep.Parts;

/// <summary>A rectangle of cells that bear the same sign, from its upper left cell.</summary>
public readonly record struct Block(char Sign, int Column, int Row, int Width, int Height)
{
    /// <summary>The first column after the block.</summary>
    public int Right => Column + Width;

    /// <summary>The first row below the block.</summary>
    public int Bottom => Row + Height;

    /// <summary>The name of the object that stands for the block.</summary>
    public string Name => $"Column{Column}Row{Row}";

    public Rect Area => new(PartGrid.Corner(Column, Bottom), PartGrid.Corner(Right, Row));

    /// <summary>Cuts the block into pieces one row high.</summary>
    public IEnumerable<Block> Pieces(int width)
    {
        for (var column = Column; column < Right; column += width)
        {
            for (var row = Row; row < Bottom; row++)
                yield return new Block(Sign, column, row, width, 1);
        }
    }
}
