using Kesh.Packing;
using trv.core;

namespace Kesh.Packer;

/// <summary>The rows of the bundle table, which describe the content and so are not written by hand.</summary>
internal static class BundleRows
{
    /// <summary>The level of a map that the client fetches ahead of time, once for each application version.</summary>
    private const int FetchedAhead = -1;

    public static IEnumerable<AssetsTemplate> Of(ContentSet content) => content.Items
        .Where(item => item.Shipping != Shipping.Resource)
        .GroupBy(item => item.BundleName).OrderBy(bundle => bundle.Key, StringComparer.Ordinal)
        .AsParallel().AsOrdered().Select(Describe);

    private static AssetsTemplate Describe(IGrouping<string, ContentItem> bundle)
    {
        var source = bundle.FirstOrDefault(item => item.IsScene) ?? bundle.First();
        return new AssetsTemplate
        {
            bundleName = bundle.Key,
            file = source.Path,
            level = source is { IsScene: true, Shipping: Shipping.Download } ? FetchedAhead : 0,
            size = ContentItem.PackedSizeOf(bundle),
        };
    }
}
