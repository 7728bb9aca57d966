using System.Net;
using Vorlik.Services;

namespace Vorlik.Desktop;

/// <summary>
/// The game's web client: through the proxy that the desktop is set up with, except to this machine, which a request
/// reaches directly. A proxy would see in the clear whatever goes to a plain http address here, the push key included.
/// </summary>
static class DesktopHttp
{
    public static HttpClient Client(IWebProxy desktop) =>
        new(new SocketsHttpHandler { Proxy = new DirectToThisMachine(desktop), UseProxy = true });

    sealed class DirectToThisMachine(IWebProxy desktop) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => desktop.Credentials;
            set => desktop.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => ThisMachine.Is(destination) ? null : desktop.GetProxy(destination);

        public bool IsBypassed(Uri host) => ThisMachine.Is(host) || desktop.IsBypassed(host);
    }
}
