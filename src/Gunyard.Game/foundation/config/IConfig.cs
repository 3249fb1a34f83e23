namespace Gunyard.Game.Foundation;

/// <summary>A design table that can be rebuilt from the rows of its sheet.</summary>
public interface IConfig
{
    void ReSetData(List<string> headContents, List<List<string>> data);
}
