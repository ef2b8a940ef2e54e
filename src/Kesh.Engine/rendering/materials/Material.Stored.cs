/*
 * Gives a material's values as lists of names and values for storing. Setting a list passes its
 * entries one by one to the material's own setters, and getting one reads a table back.
 */
namespace Kesh.Engine;

// How a template lists a material's values: "Floats: { _Cutoff: 0.5 }".
public sealed partial class Material
{
    /// <summary>
    /// Reads back empty because a number is kept in VectorTable, 0.5 as (0.5, 0, 0, 0), and Vectors
    /// lists it from there. Colors does likewise.
    /// </summary>
    [Stored]
    private Named<float>[] Floats { get => []; set => SetEach(value, SetFloat); }

    [Stored]
    private Named<Color>[] Colors { get => []; set => SetEach(value, SetColor); }

    [Stored]
    private Named<Vector4>[] Vectors { get => Listed(VectorTable); set => SetEach(value, SetVector); }

    [Stored]
    private Named<Texture?>[] Textures { get => Listed(TextureTable); set => SetEach(value, SetTexture); }

    private static Named<T>[] Listed<T>(PropertyTable<T> table) =>
        [.. table.Entries.Select(entry => new Named<T>(entry.Property.Name, entry.Value))];

    private static void SetEach<T>(Named<T>[] values, Action<ShaderProperty, T> set)
    {
        foreach (var (name, value) in values)
            set(name, value);
    }

    [Stored]
    private record struct Named<T>([property: Stored] string Name, [property: Stored] T Value);
}
