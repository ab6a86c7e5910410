using System.Globalization;
using System.Security;
using System.Text;

namespace FoodFactory.Package;

/// <summary>The texts a Debian package carries beside the game: control, desktop entry, AppStream data, copyright, changelog and manual page.</summary>
internal static class DebianText
{
    public static string Control(long installedKiB, string depends, string recommends)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"""
            Package: {Product.PackageName}
            Version: {Product.Version}
            Architecture: amd64
            Maintainer: {Product.Maker} <{Product.MakerMail}>
            Installed-Size: {installedKiB}
            Depends: {depends}
            Recommends: {recommends}
            Section: games
            Priority: optional
            Homepage: {Product.Homepage}
            Description: {Product.Summary}

            """);
        for (int i = 0; i < Product.Description.Length; i++)
        {
            if (i > 0) text.Append(" .\n");
            foreach (string line in Wrap(Product.Description[i], 78)) text.Append(' ').Append(line).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>The menu entry: it starts the program by its name on the path, and names its icon in the theme.</summary>
    public static string DesktopEntry() => $"""
        [Desktop Entry]
        Type=Application
        Version=1.4
        Name={Product.Name}
        GenericName=Children's game
        Comment={Product.Summary}
        Exec={Product.PackageName}
        TryExec={Product.PackageName}
        Icon={Product.PackageName}
        Terminal=false
        Categories=Game;KidsGame;
        Keywords=kids;children;cooking;baking;factory;
        StartupWMClass={Product.Program}

        """;

    /// <summary>What software centres show: names, description, the content rating for children, the release.</summary>
    public static string Metainfo()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <component type="desktop-application">
              <id>{Product.Id}</id>
              <metadata_license>CC0-1.0</metadata_license>
              <project_license>LicenseRef-proprietary</project_license>
              <name>{Xml(Product.Name)}</name>
              <summary>{Xml(Product.Summary)}</summary>
              <developer_name>{Xml(Product.Maker)}</developer_name>
              <description>

            """);
        foreach (string paragraph in Product.Description) text.Append("    <p>").Append(Xml(paragraph)).Append("</p>\n");
        text.Append(CultureInfo.InvariantCulture, $"""
              </description>
              <launchable type="desktop-id">{Product.PackageName}.desktop</launchable>
              <url type="homepage">{Xml(Product.Homepage)}</url>
              <provides>
                <binary>{Product.PackageName}</binary>
              </provides>
              <supports>
                <control>pointing</control>
                <control>touch</control>
                <control>keyboard</control>
              </supports>

            """);
        if (Product.ScreenshotAddresses.Length > 0)
        {
            text.Append("  <screenshots>\n");
            for (int i = 0; i < Product.ScreenshotAddresses.Length; i++)
                text.Append(i == 0 ? "    <screenshot type=\"default\">" : "    <screenshot>")
                    .Append("<image>").Append(Xml(Product.ScreenshotAddresses[i])).Append("</image></screenshot>\n");
            text.Append("  </screenshots>\n");
        }
        // nothing in the game is more than a young child should see: every attribute is none
        text.Append("  <content_rating type=\"oars-1.1\">\n");
        foreach (string attribute in ContentAttributes) text.Append("    <content_attribute id=\"").Append(attribute).Append("\">none</content_attribute>\n");
        text.Append(CultureInfo.InvariantCulture, $"""
              </content_rating>
              <releases>
                <release version="{Product.Version}" date="{Product.Released:yyyy-MM-dd}"/>
              </releases>
            </component>

            """);
        return text.ToString();
    }

    /// <summary>Every attribute of the Open Age Ratings Service, version 1.1.</summary>
    public static readonly string[] ContentAttributes =
    [
        "violence-cartoon", "violence-fantasy", "violence-realistic", "violence-bloodshed", "violence-sexual",
        "violence-desecration", "violence-slavery", "violence-worship",
        "drugs-alcohol", "drugs-narcotics", "drugs-tobacco",
        "sex-nudity", "sex-themes", "sex-homosexuality", "sex-prostitution", "sex-adultery", "sex-appearance",
        "language-profanity", "language-humor", "language-discrimination",
        "social-chat", "social-info", "social-audio", "social-location", "social-contacts",
        "money-purchasing", "money-gambling", "money-advertising",
    ];

    /// <summary>The copyright file in Debian's machine-readable form: the game, and what its build bundles.</summary>
    public static string Copyright(string libraryFolder) => $"""
        Format: https://www.debian.org/doc/packaging-manuals/copyright-format/1.0/
        Upstream-Name: {Product.Name}
        Upstream-Contact: {Product.Maker} <{Product.MakerMail}>
        Comment: The game is installed in /{libraryFolder} with the .NET runtime and the
         Raylib library it runs on.

        Files: *
        Copyright: {Product.Released.Year} {Product.Maker}
        License: proprietary

        Files: {libraryFolder}/*.so {libraryFolder}/createdump
         {libraryFolder}/Microsoft.*.dll {libraryFolder}/System.*.dll
         {libraryFolder}/mscorlib.dll {libraryFolder}/netstandard.dll
         {libraryFolder}/WindowsBase.dll
        Copyright: .NET Foundation and Contributors
        License: Expat

        Files: {libraryFolder}/libraylib.so
        Copyright: 2013-2024 Ramon Santamaria (@raysan5)
        License: Zlib

        Files: {libraryFolder}/Raylib-cs.dll
        Copyright: raylib-cs contributors
        License: Zlib

        License: proprietary
         All rights reserved.

        License: Expat
         Permission is hereby granted, free of charge, to any person obtaining a copy
         of this software and associated documentation files (the "Software"), to deal
         in the Software without restriction, including without limitation the rights
         to use, copy, modify, merge, publish, distribute, sublicense, and/or sell
         copies of the Software, and to permit persons to whom the Software is
         furnished to do so, subject to the following conditions:
         .
         The above copyright notice and this permission notice shall be included in
         all copies or substantial portions of the Software.
         .
         THE SOFTWARE IS PROVIDED "AS IS", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR
         IMPLIED, INCLUDING BUT NOT LIMITED TO THE WARRANTIES OF MERCHANTABILITY,
         FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO EVENT SHALL THE
         AUTHORS OR COPYRIGHT HOLDERS BE LIABLE FOR ANY CLAIM, DAMAGES OR OTHER
         LIABILITY, WHETHER IN AN ACTION OF CONTRACT, TORT OR OTHERWISE, ARISING FROM,
         OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE USE OR OTHER DEALINGS IN
         THE SOFTWARE.

        License: Zlib
         This software is provided 'as-is', without any express or implied warranty.
         In no event will the authors be held liable for any damages arising from the
         use of this software.
         .
         Permission is granted to anyone to use this software for any purpose,
         including commercial applications, and to alter it and redistribute it
         freely, subject to the following restrictions:
         .
         1. The origin of this software must not be misrepresented; you must not
         claim that you wrote the original software. If you use this software in a
         product, an acknowledgment in the product documentation would be
         appreciated but is not required.
         .
         2. Altered source versions must be plainly marked as such, and must not be
         misrepresented as being the original software.
         .
         3. This notice may not be removed or altered from any source distribution.

        """;

    /// <summary>The three things lintian would hold against the package that are so on purpose.</summary>
    public static string LintianOverrides(string libraryFolder) => $"""
        # the game is started as {Product.PackageName} from /usr/bin, where every desktop's menu finds it
        {Product.PackageName}: package-section-games-but-contains-no-game
        # the .NET runtime's compression library is built with its own zlib-ng
        {Product.PackageName}: embedded-library zlib [{libraryFolder}/libSystem.IO.Compression.Native.so]
        # the game finds Raylib's window functions for quick clicks in its full symbol table
        {Product.PackageName}: unstripped-binary-or-object [{libraryFolder}/libraylib.so]

        """;

    /// <summary>The package's changelog: one entry, for this version.</summary>
    public static string Changelog() => string.Create(CultureInfo.InvariantCulture, $"""
        {Product.PackageName} ({Product.Version}) stable; urgency=medium

          * {Product.Name} {Product.Version}.

         -- {Product.Maker} <{Product.MakerMail}>  {Product.Released.ToUniversalTime():ddd, dd MMM yyyy HH:mm:ss} +0000

        """);

    /// <summary>The manual page, in section 6 with the other games.</summary>
    public static string ManualPage() => string.Create(CultureInfo.InvariantCulture, $"""
        .TH FOOD-FACTORY 6 "{Product.Released:yyyy-MM-dd}" "{Product.Name} {Product.Version}" "Games"
        .SH NAME
        food-factory \- a food factory game for young children
        .SH SYNOPSIS
        .B food-factory
        .SH DESCRIPTION
        {string.Join("\n.PP\n", Product.Description)}
        .PP
        Escape is the back key, F11 or Alt+Enter toggles full screen and M mutes and unmutes
        the sound. Mouse and touch both work.
        .SH FILES
        .TP
        .I $XDG_DATA_HOME/FoodFactory
        (usually
        .IR ~/.local/share/FoodFactory )
        the saved game, the window's size and the log.
        .SH ENVIRONMENT
        .TP
        .B FOODFACTORY_DATA
        a folder to keep the saved game, the window's size and the log in instead.

        """);

    private static IEnumerable<string> Wrap(string text, int width)
    {
        var line = new StringBuilder();
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                yield return line.ToString();
                line.Clear();
            }
            if (line.Length > 0) line.Append(' ');
            line.Append(word);
        }
        if (line.Length > 0) yield return line.ToString();
    }

    private static string Xml(string text) => SecurityElement.Escape(text);
}
