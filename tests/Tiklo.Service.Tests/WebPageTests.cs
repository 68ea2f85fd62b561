/*
 * Posts raw HTTP requests with hand-written Host and Origin headers to the service, and compares
 * the stored rows before and after to show that the refused deletions change nothing.
 */
using Tiklo.Service.Tests.Support;

namespace Tiklo.Service.Tests;

public class WebPageTests : ServiceTest
{
    [Fact]
    public async Task A_request_from_a_web_page_or_for_another_host_is_refused_and_changes_nothing()
    {
        var family = await NewFamily();
        var own = $"{Options.Address}";
        var before = StoredRows();

        string[] refused =
        [
            $"Host: {own}:8888\r\nOrigin: http://pages.example\r\n",
            $"Host: {own}:8888\r\nOrigin: null\r\n",
            "Host: pages.example:8888\r\n",
            "Host: pages.example\r\n",
            "Host: localhost:8888\r\n",
            $"Host: {own}:8889\r\n",
            $"Host: {own}.nip.example:8888\r\n",
        ];
        foreach (var headers in refused)
        {
            var reply = await RawHttp.Post(Options.Address, "/App/tikloer/deleteTikloerInfo.do", headers, family.ByChild);
            // Comparing the headers along with the status makes a failure name the case that
            // broke.
            Assert.Equal((headers, 403), (headers, reply.Status));
            // The refusal must be one non-empty line, without even a newline at its end.
            Assert.Matches(@"\A[^\n]+\z", reply.Text);
        }
        Assert.Equal(before, StoredRows());

        // A service that refused everything would fail here.
        foreach (var host in new[] { own, $"{own}:8888" })
        {
            var reply = await RawHttp.Post(Options.Address, "/App/login/checkPhoneNum.do", $"Host: {host}\r\n", family.ByAccount);
            Assert.Equal((host, 200), (host, reply.Status));
        }
    }
}
