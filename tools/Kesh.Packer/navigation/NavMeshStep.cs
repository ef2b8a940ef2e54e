/*
 * Loads each scene, has a mesh baked for every surface in it and puts the result into the scene's
 * own document through Store, which accepts only components that came from LoadTemplate.
 */
using Kesh.Packing;
using NetTopologySuite.Geometries;

namespace Kesh.Packer;

/// <summary>Bakes the nav mesh of every scene that has a <see cref="NavSurface"/>.</summary>
public sealed class NavMeshStep : IPackStep
{
    public void Run(ContentSet content, IReadOnlyList<SourceFile> taken)
    {
        foreach (var item in content.Items.Where(item => item.IsScene))
        {
            if (content.LoadTemplate(item) is not { } scene)
                continue;
            // The try spans all surfaces of a scene, so a fault in one skips those after it, while
            // the next scene still runs.
            try
            {
                foreach (var surface in scene.GetComponentsInChildren<NavSurface>(includeInactive: true))
                    content.Store(surface, nameof(NavSurface.Baked), NavMeshBaker.Bake(surface, scene));
            }
            catch (Exception fault) when (fault is InvalidDataException or TopologyException)
            {
                ContentSet.Fail(item.Place, fault.Message);
            }
        }
    }
}
