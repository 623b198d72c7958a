namespace Kestovan.Content;

// PLACEHOLDER: the launcher's owner signs it.
public sealed class LogicAssembly : IContentSource
{
    public void AddTo(Catalog catalog) => catalog.File("GameLogic.dll", File.ReadAllBytes(typeof(GameData).Assembly.Location));
}
