namespace Gunyard.Game.Foundation;

/// <summary>Base of every design table: a rebuild from its sheet's header and data rows.</summary>
public abstract class BaseConfig : IConfig
{
    /// <summary>The sheet's file name under the tables folder; also what a bad cell's log line names.</summary>
    public abstract string FileName { get; }

    public virtual void ReSetData(List<string> headContents, List<List<string>> data) => ReSet(headContents, data);

    /// <summary>Rebuilds the table's rows from <paramref name="data"/>, finding each column by its name in the header.</summary>
    public abstract void ReSet(List<string> headContents, List<List<string>> data);
}
