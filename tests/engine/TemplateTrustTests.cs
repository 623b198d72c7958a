/*
 * Checks which types a template can bring to life by their names. The test writes a valid template
 * holding a Box, swaps in the names of one of its nested classes, mounts the result in a fresh
 * library and instantiates it. Each nested class counts its constructor calls in a static
 * property, which shows whether the constructor ran even where the build failed.
 */
using System.Text;

namespace Kestovan.Tests;

/// <summary>A template may come from a package, so it builds only the game's own behaviours, and runs nothing before it knows.</summary>
public sealed class TemplateTrustTests
{
    /// <summary>
    /// The cases are a behaviour from an assembly not registered, a class that is no behaviour from
    /// a registered one, and a behaviour from a registered one; only the last may be built.
    /// </summary>
    [Theory]
    [InlineData(nameof(Intruder), false, false)]
    [InlineData(nameof(Bystander), true, false)]
    [InlineData(nameof(Intruder), true, true)]
    public void OnlyBehavioursOfTheGamesAssembliesAreBuiltAndNoOtherConstructorRuns(string name, bool isGameAssembly, bool isBuilt)
    {
        var library = new AssetLibrary();
        if (isGameAssembly)
            library.UseBehavioursOf(typeof(Intruder).Assembly);
        // GetNestedType by name finds public types only, so both classes must stay public.
        var type = typeof(TemplateTrustTests).GetNestedType(name)!;
        // The quotes are part of what is replaced, so changing the assembly's name leaves the
        // longer type name whole for the second replacement.
        var template = Encoding.UTF8.GetString(TemplateFile.Write(new Node("Trap").With(new Box(1, 1))))
            .Replace("\"Kestovan.Engine\"", $"\"{type.Assembly.GetName().Name}\"")
            .Replace("\"Kestovan.Engine.Box\"", $"\"{type.FullName}\"");
        library.Mount(new OneTemplate(Encoding.UTF8.GetBytes(template)));
        var made = type.GetProperty("Made")!;
        // The count is static and lasts across cases, so only its growth tells anything.
        var madeBefore = (int)made.GetValue(null)!;

        var built = Record.Exception(() => library.Instantiate(OneTemplate.Address));

        Assert.Equal(isBuilt, built is null);
        // A refusal has to be an InvalidDataException; with any other exception the test fails and
        // shows its text.
        Assert.True(isBuilt || built is InvalidDataException, built?.ToString());
        Assert.Equal(isBuilt, (int)made.GetValue(null)! > madeBefore);
    }

    /// <summary>A behaviour that the engine does not know of.</summary>
    public sealed class Intruder : Behaviour
    {
        public Intruder() => Made++;

        public static int Made { get; private set; }
    }

    /// <summary>Something that no template is meant to hold.</summary>
    public sealed class Bystander
    {
        public Bystander() => Made++;

        public static int Made { get; private set; }
    }

    private sealed class OneTemplate(byte[] bytes) : IAssetSource
    {
        public const string Address = "templates/Trap";

        public bool Has(string address) => address == Address;

        public byte[] Read(string address) => Has(address) ? bytes : throw new MissingAssetException(address);
    }
}
