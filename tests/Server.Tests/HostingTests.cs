/*
 * Covers what the server does with its own files: the database it opens, the compiled model and
 * lists it starts from, the settings it keeps and the pages it serves. The tests work on the
 * Server of the base class, and several stop or restart it so that the next start meets files they
 * have changed or the previous run has left. The database tests check the file as well as the
 * refusal, because a start that replaced a broken file would lose the players' data. The model
 * test generates the code in memory and compares it with the folder in the source tree.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Microsoft.EntityFrameworkCore;
using Microsoft.EntityFrameworkCore.Design;
using Microsoft.EntityFrameworkCore.Infrastructure;
using Microsoft.EntityFrameworkCore.Metadata;
using Microsoft.EntityFrameworkCore.Scaffolding;
using Microsoft.EntityFrameworkCore.Sqlite.Design.Internal;
using Microsoft.Extensions.DependencyInjection;

namespace Morwick.Server.Tests;

public sealed class HostingTests : ServerTest
{
    /// <summary>
    /// Shown when the compiled model is stale. Its output folder and namespace have to agree with
    /// the folder and options of the comparison below, or running it would not make that test pass.
    /// </summary>
    private const string Remake =
        "dotnet tool restore; dotnet ef dbcontext optimize --project src/Server --output-dir Storage/Compiled --namespace Morwick.Server.Compiled";

    [FileDatabaseTheory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("overwritten")]
    public void A_damaged_database_is_reported_and_left_as_it_is(string damage)
    {
        Server.Stop();
        var sound = File.ReadAllBytes(Server.DatabasePath);
        // The last case keeps the length and the beginning of the file and fills its final 8192
        // bytes with 0x55, so neither the size nor the first bytes give the damage away. A file
        // shorter than 8192 bytes would make the slice throw.
        var damaged = damage switch
        {
            "emptied" => [],
            "cut short" => sound[..(sound.Length / 2)],
            _ => [.. sound[..^8192], .. Enumerable.Repeat((byte)0x55, 8192)],
        };
        File.WriteAllBytes(Server.DatabasePath, damaged);

        Assert.Throws<DamagedDatabaseException>(Server.Restart);
        Assert.Equal(damaged, File.ReadAllBytes(Server.DatabasePath));
    }

    [FileDatabaseFact]
    public void A_database_of_which_only_the_log_is_left_is_not_made_anew()
    {
        Server.Stop();
        // The main file becomes the log, so its own path is vacant while a -wal file lies beside
        // it. SQLite can create a missing main file on opening, which the last assertion rules
        // out.
        File.Move(Server.DatabasePath, Server.DatabasePath + "-wal", overwrite: true);

        Assert.Throws<DamagedDatabaseException>(Server.Restart);
        Assert.False(File.Exists(Server.DatabasePath));
    }

    /// <summary>
    /// Accepted means that CheckArguments threw nothing. In the third case --data is followed by
    /// another option where its folder should be; in the fourth a folder stands without its option.
    /// </summary>
    [Theory]
    [InlineData("--data DIR --allowMinting=true --Kestrel:Certificates:Default:Path cert.pem", true)]
    [InlineData("--dta DIR", false)]
    [InlineData("--data --urls http://127.0.0.1:0", false)]
    [InlineData("DIR", false)]
    public void A_mistyped_option_never_starts_a_server_on_the_default_folder(string line, bool isAccepted) =>
        Assert.Equal(isAccepted, Record.Exception(() => ServerOptions.CheckArguments(line.Split(' '))) is null);

    [Fact]
    public async Task The_migrations_match_the_model() => Assert.False(await Server.InDatabase(db => db.Database.HasPendingModelChanges()));

    /// <summary>A start reads both lists rather than look through every type of the assembly, which would load them all.</summary>
    [FileDatabaseFact]
    public async Task The_start_knows_every_migration_and_every_feature()
    {
        // The lists are compared in order, so a migration in the wrong place fails as well as a
        // missing one.
        Assert.Equal(await Server.InDatabase(db => db.Database.GetMigrations().ToList()), DatabaseFile.Migrations);
        var features = typeof(IFeature).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IFeature)));
        // Both sides are sorted by type name, since the order in which reflection returns types
        // says nothing about the order of the features.
        Assert.Equal(features.OrderBy(type => type.Name), Routes.Features().Select(feature => feature.GetType()).OrderBy(type => type.Name));
    }

    /// <summary>The server starts from the compiled copy of its model, which nothing else would tell is out of date.</summary>
    [FileDatabaseFact]
    public async Task The_compiled_model_is_what_the_tool_would_write_now()
    {
        // CallerFilePath is filled in at compile time, so the source tree must still lie where the
        // tests were built.
        var folder = Path.Combine(Path.GetDirectoryName(SourceFile())!, "../../src/Server/Storage/Compiled");
        var written = await Server.InDatabase(db =>
        {
            var services = new ServiceCollection().AddEntityFrameworkDesignTimeServices().AddDbContextDesignTimeServices(db);

            // The tool finds the provider's half the same way; there is no public road to it.
#pragma warning disable EF1001
            new SqliteDesignTimeServices().ConfigureDesignTimeServices(services);
#pragma warning restore EF1001
            var options = new CompiledModelCodeGenerationOptions
            {
                ContextType = typeof(GameDb),
                ModelNamespace = typeof(Compiled.GameDbModel).Namespace!,
                Language = "C#",
                UseNullableReferenceTypes = true,
            };
            // The generator is given the design-time model because the one a context runs on
            // leaves out configuration that is needed only for generating code.
            return services.BuildServiceProvider().GetRequiredService<ICompiledModelCodeGeneratorSelector>().Select(options)
                .GenerateModel(db.GetService<IDesignTimeModel>().Model, options);
        });

        // Comparing the names first catches a leftover file, and makes sure that the loop below
        // finds the files it reads.
        Assert.Equal(
            written.Select(file => file.Path).Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        foreach (var file in written)
            Assert.True(WithoutId(file.Code) == WithoutId(File.ReadAllText(Path.Combine(folder, file.Path))), $"{file.Path} is out of date: {Remake}");

        static string SourceFile([CallerFilePath] string path = "") => path;

        // Each run of the tool names the model anew.
        static string WithoutId(string code) => Regex.Replace(code, @"modelId: new Guid\(""[^""]*""\)", "");
    }

    [Fact]
    public void The_keys_outlast_a_restart_and_are_written_for_the_players()
    {
        var first = Server.Settings;
        Server.Restart();

        Assert.Equal((first.ApiKey, first.NetworkCode), (Server.Settings.ApiKey, Server.Settings.NetworkCode));
        Assert.Equal(Server.Settings, ServerSettings.Load(Path.Combine(Server.Options.Data, "client.json")));
    }

    [Fact]
    public async Task Listed_bundles_and_pages_are_served_and_no_other_file()
    {
        var folder = Server.Settings.BundleUrl + "/Linux/";
        var bundle = (await Server.Get("services/getBundleSize").Data<Response.BundleSizeSize>()).size.android[0];

        Assert.Contains(bundle.bundle, await Server.Http.GetStringAsync(folder + "Linux"));
        Assert.Equal(bundle.size, (await Server.Http.GetByteArrayAsync(folder + bundle.bundle)).Length);
        string[] pages =
        [
            ServerSettings.PrivacyPage, ServerSettings.TermsPage, ServerSettings.AboutPage, ServerSettings.CommunityPage,
            ServerSettings.ChannelPage, ServerSettings.GamesPage, ServerSettings.CataloguePage,
        ];
        var served = await Task.WhenAll(pages.Select(page => Server.Http.GetStringAsync(Server.Settings.PageUrl(page))));
        Assert.Contains("<h1>Privacy", served[0]);
        // Seven pages must have seven different bodies, so one fallback page served for several
        // addresses fails here.
        Assert.Equal(pages.Length, served.Distinct().Count());
        // The slash and backslash are escaped because the client would resolve a plain ../ itself,
        // and the server would never see it.
        foreach (var name in new[] { "unknown", "..%2Fresources.zip", "..%5Cresources.zip" })
            Assert.Equal(404, (int)(await Server.Http.GetAsync(folder + name)).StatusCode);
    }

    [Fact]
    public async Task The_news_are_the_owners_or_else_built_in_and_never_empty()
    {
        async Task<string> News(string language) =>
            (await Server.Get("services/getNews", ("language", language)).Data<Response.News>()).news;
        await File.WriteAllTextAsync(Path.Combine(Server.Options.Data, "news-EN.txt"), "Double gold!");
        await File.WriteAllTextAsync(Path.Combine(Server.Options.Data, "news-RU.txt"), " \n");

        Assert.Equal("Double gold!", await News("EN"));
        // A language that has no news of its own gets the EN text, and this one must not be
        // followed as a path. The blank RU file counts as no news and gives the built-in text, as
        // does an empty language.
        Assert.Equal("Double gold!", await News("../keys.json"));
        Assert.StartsWith("Добро пожаловать", await News("RU"));
        Assert.StartsWith("Добро пожаловать", await News(""));
    }
}
