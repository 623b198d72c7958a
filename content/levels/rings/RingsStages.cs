namespace Kestovan.Content;

/// <summary>Adds every stage of the rings game.</summary>
public sealed class RingsStages : IContentSource
{
    public void AddTo(Catalog catalog)
    {
        foreach (var stage in LevelFiles.In(catalog.PathOf(RingsStage.Folder)).Select(RingsStage.Read))
            catalog.Sprites("answer-" + stage.Name, [RingsAnswer.Of(stage)]);
    }
}
