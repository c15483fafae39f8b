using System.Text;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Orvix.Dev;

/// <summary>
/// THIRD-PARTY-NOTICES.txt for a release: every package that put a file into it, with its copyright and licence as its
/// package in the local package folder states them, and the licence's own words.
/// </summary>
static class Notices
{
    /// <summary>Native libraries that a package brings under a licence of their own.</summary>
    static readonly Dictionary<string, (string Library, string Licence, string Copyright)> Inside = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ppy.SDL3-CS"] = ("SDL 3", "Zlib", "Copyright (C) 1997-2025 Sam Lantinga <slouken@libsdl.org>"),
    };

    /// <param name="published">The release's folder, with its <c>Orvix.deps.json</c>.</param>
    /// <param name="packages">The local package folder.</param>
    public static string For(string published, string packages)
    {
        var dependencies = JsonNode.Parse(File.ReadAllText(Path.Combine(published, "Orvix.deps.json")))!;
        var target = dependencies["targets"]![dependencies["runtimeTarget"]!["name"]!.GetValue<string>()]!.AsObject();
        var text = new StringBuilder("Orvix carries the following libraries. Each is used under the licence given with it.\n");
        foreach (var (key, assets) in target.OrderBy(entry => entry.Key, StringComparer.OrdinalIgnoreCase))
        {
            var kind = dependencies["libraries"]![key]!["type"]!.GetValue<string>();
            if (kind == "project" || assets!["runtime"] == null && assets["native"] == null) continue;
            var (name, version) = (key[..key.IndexOf('/')], key[(key.IndexOf('/') + 1)..]);
            if (kind == "runtimepack") name = name["runtimepack.".Length..];
            text.Append(Package(Path.Combine(packages, name.ToLowerInvariant(), version), name, version));
        }
        return text.ToString();
    }

    static string Package(string folder, string name, string version)
    {
        var nuspec = XDocument.Load(Directory.GetFiles(folder, "*.nuspec").Single()).Root!;
        string? Field(string field) => nuspec.Descendants().FirstOrDefault(element => element.Name.LocalName == field)?.Value.Trim();
        var licence = nuspec.Descendants().FirstOrDefault(element => element.Name.LocalName == "license");
        var expression = licence?.Attribute("type")?.Value == "expression" ? licence.Value.Trim() : null;
        var text = new StringBuilder($"\n{new string('=', 100)}\n{name} {version}\n");
        if (Field("projectUrl") is { } home) text.Append(home).Append('\n');
        if (Field("copyright") is { } copyright) text.Append(copyright).Append('\n');
        text.Append($"Licence: {expression ?? "as below"}\n");
        var files = Directory.GetFiles(folder)
            .Where(file => Path.GetFileName(file).StartsWith("LICENSE", StringComparison.OrdinalIgnoreCase)
                || Path.GetFileName(file).StartsWith("THIRD-PARTY-NOTICES", StringComparison.OrdinalIgnoreCase))
            .Order().ToList();
        foreach (var file in files) text.Append($"\n--- {Path.GetFileName(file)} ---\n{File.ReadAllText(file).Trim()}\n");
        if (files.Count == 0)
        {
            text.Append('\n').Append(expression != null && Licences.TryGetValue(expression, out var words)
                ? words
                : throw new InvalidDataException($"{name} {version} gives no licence that can be quoted."));
        }
        if (Inside.TryGetValue(name, out var inner))
        {
            text.Append($"\n--- {inner.Library}, inside {name} ---\n{inner.Copyright}\nLicence: {inner.Licence}\n\n{Licences[inner.Licence]}");
        }
        return text.ToString();
    }

    static readonly Dictionary<string, string> Licences = new()
    {
        ["MIT"] = """
            Permission is hereby granted, free of charge, to any person obtaining a copy of this software and associated
            documentation files (the "Software"), to deal in the Software without restriction, including without limitation
            the rights to use, copy, modify, merge, publish, distribute, sublicense, and/or sell copies of the Software, and
            to permit persons to whom the Software is furnished to do so, subject to the following conditions:

            The above copyright notice and this permission notice shall be included in all copies or substantial portions of
            the Software.

            THE SOFTWARE IS PROVIDED "AS IS", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR IMPLIED, INCLUDING BUT NOT LIMITED TO
            THE WARRANTIES OF MERCHANTABILITY, FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO EVENT SHALL THE
            AUTHORS OR COPYRIGHT HOLDERS BE LIABLE FOR ANY CLAIM, DAMAGES OR OTHER LIABILITY, WHETHER IN AN ACTION OF
            CONTRACT, TORT OR OTHERWISE, ARISING FROM, OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE USE OR OTHER DEALINGS
            IN THE SOFTWARE.

            """,
        ["MS-PL"] = """
            Microsoft Public License (Ms-PL)

            This license governs use of the accompanying software. If you use the software, you accept this license. If you
            do not accept the license, do not use the software.

            1. Definitions
            The terms "reproduce," "reproduction," "derivative works," and "distribution" have the same meaning here as under
            U.S. copyright law.
            A "contribution" is the original software, or any additions or changes to the software.
            A "contributor" is any person that distributes its contribution under this license.
            "Licensed patents" are a contributor's patent claims that read directly on its contribution.

            2. Grant of Rights
            (A) Copyright Grant- Subject to the terms of this license, including the license conditions and limitations in
            section 3, each contributor grants you a non-exclusive, worldwide, royalty-free copyright license to reproduce its
            contribution, prepare derivative works of its contribution, and distribute its contribution or any derivative
            works that you create.
            (B) Patent Grant- Subject to the terms of this license, including the license conditions and limitations in
            section 3, each contributor grants you a non-exclusive, worldwide, royalty-free license under its licensed patents
            to make, have made, use, sell, offer for sale, import, and/or otherwise dispose of its contribution in the
            software or derivative works of the contribution in the software.

            3. Conditions and Limitations
            (A) No Trademark License- This license does not grant you rights to use any contributors' name, logo, or
            trademarks.
            (B) If you bring a patent claim against any contributor over patents that you claim are infringed by the software,
            your patent license from such contributor to the software ends automatically.
            (C) If you distribute any portion of the software, you must retain all copyright, patent, trademark, and
            attribution notices that are present in the software.
            (D) If you distribute any portion of the software in source code form, you may do so only under this license by
            including a complete copy of this license with your distribution. If you distribute any portion of the software
            in compiled or object code form, you may only do so under a license that complies with this license.
            (E) The software is licensed "as-is." You bear the risk of using it. The contributors give no express warranties,
            guarantees or conditions. You may have additional consumer rights under your local laws which this license cannot
            change. To the extent permitted under your local laws, the contributors exclude the implied warranties of
            merchantability, fitness for a particular purpose and non-infringement.

            """,
        ["Zlib"] = """
            This software is provided 'as-is', without any express or implied warranty. In no event will the authors be held
            liable for any damages arising from the use of this software.

            Permission is granted to anyone to use this software for any purpose, including commercial applications, and to
            alter it and redistribute it freely, subject to the following restrictions:

            1. The origin of this software must not be misrepresented; you must not claim that you wrote the original
               software. If you use this software in a product, an acknowledgment in the product documentation would be
               appreciated but is not required.
            2. Altered source versions must be plainly marked as such, and must not be misrepresented as being the original
               software.
            3. This notice may not be removed or altered from any source distribution.

            """,
    };
}
