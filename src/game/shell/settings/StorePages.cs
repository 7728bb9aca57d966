/*
 * Builds store links from the build settings and opens them on the device; a missing link is null,
 * and opening null does nothing.
 */
using Vorlik.Services;

namespace Vorlik.Game.Shell;

/// <summary>The addresses in the store. A build that names no store has none.</summary>
public static class StorePages
{
    extension(BuildSettings build)
    {
        public Uri? GamePage => Page(build, "details", build.StorePackageId);

        public Uri? PublisherPage => Page(build, "dev", build.StoreDeveloperId);
    }

    public static void Open(this IDevice device, Uri? page)
    {
        if (page is not null)
            device.OpenAddress(page.AbsoluteUri);
    }

    /// <summary>
    /// The id is escaped, so kind "dev" with id "A B" ends in /store/apps/dev?id=A%20B. The leading
    /// slash replaces any path in the store address.
    /// </summary>
    static Uri? Page(BuildSettings build, string kind, string id) =>
        id.Length > 0 && BuildSettings.WebAddress(build.StoreAddress) is { } store
            ? new Uri(store, $"/store/apps/{kind}?id={Uri.EscapeDataString(id)}")
            : null;
}
