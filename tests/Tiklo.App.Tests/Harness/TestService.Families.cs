/*
 * Seeds the running service with accounts and children by posting forms over HTTP, and reads a
 * child's id straight from the database. Register builds on Post, which fails the test when a
 * reply reports no success. The service has to be started first, since the posts go to its address
 * and port.
 */
using System.Text.Json.Nodes;
using Tiklo.App.Backend;
using Tiklo.Devices.Network;

namespace Tiklo.App.Tests.Harness;

// Families that exist before a test begins, made through the service's own endpoints.
public sealed partial class TestService
{
    /// <summary>Posts a form to a path under /App/ and returns the reply.</summary>
    public string Post(string path, RequestBody body)
    {
        using var http = new HttpFormClient();
        // Runs on the thread pool, so that the request's continuations do not need the thread that
        // blocks here.
        var reply = Task.Run(() => http.PostForm($"http://{Address}:{BackServer.Port}/App/{path}", body.Fields))
            .GetAwaiter().GetResult();
        Assert.True(reply.Succeeded, reply.Text);
        return reply.Text;
    }

    /// <summary>Registers a parent with <see cref="TestApp.Password"/>.</summary>
    public void Register(string account, params TestChild[] children)
    {
        Post("login/register.do", RequestBody.Parse(
            $"t_user_account|{account},t_user_password|{TestApp.Password},t_user_status|1,t_parent_head_index|0,t_red_flower|20,"
            + $"t_contact_info_id|Contact{account},t_dentist_id|"));
        // The parent's id comes from a second request, and each child's form has to carry it.
        var parent = JsonNode.Parse(Post("login/selectAccountInfo.do", RequestBody.ForAccount(account)))!["t_parent_id"];
        foreach (var child in children)
        {
            Post("tikloer/insertTikloerInfoformolary.do", RequestBody.Parse(
                $"t_tikloer_name|{child.Name},t_tikloer_type|0,t_tikloer_parent_id|{parent},t_tikloer_gender|女,"
                + $"t_tikloer_birthday|2020/05/09,t_tikloer_flower|20,t_total_point|{child.Points},t_count_sbb|0,t_count_xyx|0,"
                + $"t_count_all|0,t_use_hand_habit|{(int)child.Hand},t_tikloer_headindex|{child.Avatar},t_tikloer_gold|0,"
                + "t_tikloer_silvermedal|0,t_tikloer_goldmedal|0,t_tikloer_diamond|0"));
        }
    }

    /// <summary>
    /// Fails the test when no child or more than one has this name, so a name looked up here must
    /// be unique across the families.
    /// </summary>
    public string ChildId(string name) =>
        Assert.Single(Query<string>("SELECT CAST(id AS TEXT) FROM children WHERE name = @name", new { name }));
}
