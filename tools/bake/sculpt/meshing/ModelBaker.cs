/*
 * Turns a sculpture's forms, given as distance shapes, into textured and optionally skinned
 * triangle meshes. Bake wraps Run, which meshes the forms in parallel, groups the pieces by
 * texture, paints each group and appends its pieces to their parts. The order matters: Append
 * needs the texture and scale that painting returned, and Freeze gets the model only when its
 * parts are filled. The surface cache and the occluder are shared between threads.
 */
using System.Collections.Concurrent;

namespace Kivolanda.Bake.Sculpt;

/// <summary>A form once it is meshed and divided into charts.</summary>
internal sealed record Piece(Part Part, Form Form, Surface Surface, List<Chart> Charts, float Cell);

/// <summary>Takes a sculpture through meshing, simplifying, painting, shading and skinning.</summary>
internal sealed class ModelBaker(Sculpture sculpture)
{
    /// <summary>
    /// About 37 degrees: normals further apart than this lie on two sides of a crease.
    /// </summary>
    private const float CreaseCosine = 0.8f;

    /// <summary>
    /// GetOrAdd may build several values for one key when threads race; the Lazy lets only the
    /// stored one do the meshing.
    /// </summary>
    private readonly ConcurrentDictionary<(Shape, int), Lazy<Surface>> surfaces = [];
    private readonly Shape occluder = sculpture.Occluder ?? Shapes.Union(sculpture.Parts.SelectMany(p => p.Forms).Select(f => f.Shape));

    public static BakedModel Bake(Sculpture sculpture)
    {
        try
        {
            return new ModelBaker(sculpture).Run();
        }
        catch (AggregateException failure)
        {
            // Parallel.For wraps what its bodies throw, so the first cause is dug out and lends
            // its message. Errors from the calling thread pass through unwrapped.
            var cause = failure.Flatten().InnerExceptions[0];
            throw new InvalidOperationException(cause.Message, cause);
        }
    }

    private BakedModel Run()
    {
        var forms = sculpture.Parts.SelectMany(part => part.Forms.Select(form => (part, form))).ToArray();
        var pieces = new Piece[forms.Length];
        Parallel.For(0, forms.Length, i => pieces[i] = Mesh(forms[i].part, forms[i].form));

        var parts = sculpture.Parts.Select(part => new BakedPart(part.Name, part.Parent, part.Pivot)).ToList();
        // A part with its own texture is grouped by name; the null key gathers the rest on the
        // shared one.
        foreach (var sharing in pieces.GroupBy(piece => piece.Part.OwnTexture > 0 ? piece.Part.Name : null))
        {
            var size = sharing.Key is null ? sculpture.TextureSize : sharing.First().Part.OwnTexture;
            var (texture, scale) = TexturePainter.Paint([.. sharing], size);
            foreach (var piece in sharing)
            {
                var part = parts.First(p => p.Name == piece.Part.Name);
                part.Texture = texture;
                Append(part, piece, scale);
            }
        }
        var model = new BakedModel(parts, sculpture.Rig);
        parts.ForEach(part => sculpture.IntoRest?.Freeze(model, part));
        return model;
    }

    private Piece Mesh(Part part, Form form)
    {
        var size = form.Shape.Bounds.Size;
        var boxArea = 2 * (size.X * size.Y + size.Y * size.Z + size.Z * size.X);
        // Without a cell of its own, a form gets about 40 cell faces per wanted triangle over its
        // bounding box. A unit cube with 1,000 triangles has area 6 and 40,000 faces, so the cell
        // is about 0.012.
        var cell = form.Cell > 0 ? form.Cell : MathF.Sqrt(boxArea / Math.Clamp(form.Triangles * 40, 8_000, 200_000));
        var surface = surfaces.GetOrAdd((form.Shape, form.Triangles), _ => new Lazy<Surface>(() => MeshToBudget(form, cell))).Value;
        // Only is applied after the cache, so forms with the same shape and budget can keep
        // different portions of one mesh.
        var kept = form.Only is null ? surface : surface.Where(t => form.Only(surface.Centre(t)));
        return kept.Triangles > 0
            ? new Piece(part, form, kept, Chart.Divide(kept, form.Sharpness), cell)
            : throw new InvalidOperationException($"A form of {part.Name} has no surface: it is cut away, or thinner than its cell.");
    }

    private static Surface MeshToBudget(Form form, float cell)
    {
        var fine = Mesher.Mesh(form.Shape, cell);
        // Hidden triangles go before simplifying, so that the budget is spent on those that stay.
        var seen = form.Hidden is null ? fine : fine.Where(t => form.Hidden.Distance(fine.Centre(t)) > 0);
        var surface = Simplifier.Simplify(seen, form.Triangles, form.Detail);
        Mesher.Settle(surface, form.Shape, cell);
        return surface;
    }

    private void Append(BakedPart part, Piece piece, float scale)
    {
        var (points, indices) = piece.Surface;
        var normals = CornerNormals(piece);
        // A vertex is reused only if point, chart and normal match, so seams and creases split it.
        // Numbers start at 0 for the piece and part.Vertices.Count is added on use, so the part's
        // list must not grow before the last line.
        var numbers = new Dictionary<(int, Chart, Vector3), int>();
        var vertices = new List<Vertex>();
        foreach (var chart in piece.Charts)
        {
            foreach (var i in chart.Triangles.SelectMany(t => Enumerable.Range(3 * t, 3)))
            {
                if (numbers.TryAdd((indices[i], chart, normals[i]), vertices.Count))
                {
                    var p = points[indices[i]];
                    vertices.Add(new Vertex(p, normals[i], (chart.Place + chart.Flatten(p) * scale) / part.Texture!.Width));
                }
                part.Indices.Add(part.Vertices.Count + numbers[(indices[i], chart, normals[i])]);
            }
        }
        Parallel.For(0, vertices.Count, v => vertices[v] = Finish(vertices[v], piece.Form));
        foreach (var morph in piece.Form.Morphs)
        {
            part.Morphs.TryAdd(morph.Name, []);
            // Shifts run in ascending vertex order, which sparse glTF accessors require; moves of
            // 0.00001 or less are left out.
            part.Morphs[morph.Name].AddRange(vertices.Select((vertex, v) => Shift(morph, vertex, part.Vertices.Count + v))
                .Where(shift => shift.Position.LengthSquared() > 1e-10f));
        }
        part.Vertices.AddRange(vertices);
    }

    /// <summary>Normals come from the field; where it has a crease, each side gets its own.</summary>
    private static Vector3[] CornerNormals(Piece piece)
    {
        var (points, indices) = piece.Surface;
        var shape = piece.Form.Shape;
        var smooth = new Vector3[points.Length];
        var normals = new Vector3[indices.Length];
        Parallel.For(0, points.Length, v => smooth[v] = shape.Normal(points[v], piece.Cell * 0.4f));
        Parallel.For(0, indices.Length, i =>
        {
            var inward = shape.Normal(Vector3.Lerp(points[indices[i]], piece.Surface.Centre(i / 3), 0.5f), piece.Cell * 0.2f);
            var agrees = Vector3.Dot(inward, Vector3.Normalize(piece.Surface.Facing(i / 3))) > CreaseCosine;
            // At a box edge the point's normal leans 45 degrees from both faces (cosine 0.71), so
            // each face takes its own. If the inward sample disagrees with the triangle, the
            // smooth normal stays.
            normals[i] = agrees && Vector3.Dot(inward, smooth[indices[i]]) < CreaseCosine ? inward : smooth[indices[i]];
        });
        return normals;
    }

    private Vertex Finish(Vertex vertex, Form form)
    {
        vertex = vertex with { Occlusion = float.Lerp(1, Openness(vertex.Position, vertex.Normal), form.Shade) };
        if (sculpture.Rig is not { } rig)
        {
            return vertex;
        }
        var claims = new Dictionary<string, float>();
        (form.Follows ?? form.Shape).Weigh(form.Anchor?.Invoke(vertex.Position) ?? vertex.Position, 1, rig.Bones[0].Name, claims);
        Vector4 bones = default, weights = default;
        // The four strongest claims are scaled to sum to 1: 0.4, 0.2, 0.1, 0.1 and 0.05 become
        // 0.5, 0.25, 0.125 and 0.125. Empty slots keep bone 0 at weight 0.
        foreach (var (slot, claim) in claims.Where(c => c.Value > 0.002f).OrderByDescending(c => c.Value).Take(4).Index())
        {
            bones[slot] = rig.IndexOf(claim.Key);
            weights[slot] = claim.Value;
        }
        return vertex with { Bones = bones, Weights = weights / Vector4.Sum(weights) };
    }

    /// <summary>How freely the sky is seen: the room that the field leaves along five rays, at three distances.</summary>
    private float Openness(Vector3 p, Vector3 normal)
    {
        var reach = occluder.Bounds.Longest * 0.035f;
        var side = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX));
        var other = Vector3.Cross(normal, side);
        // A point slightly inside the occluder would lose room on its rays, so its depth becomes
        // the zero level.
        var start = MathF.Min(occluder.Distance(p), 0);
        var open = 0f;
        foreach (var lean in (ReadOnlySpan<Vector3>)[Vector3.Zero, side, -side, other, -other])
        {
            for (var step = 1; step <= 3; step++)
            {
                var room = occluder.Distance(p + (normal + lean * 0.7f) * reach * step * 0.8f) - start;
                // Over an open plane each of the 15 samples adds its full 1/15. A sum of 0.5 ends
                // as 0.35 + 0.65 * 0.55, about 0.71.
                open += Math.Clamp(room / (reach * step * 0.8f), 0, 1) / 15;
            }
        }
        return float.Lerp(0.35f, 1, MathF.Min(open * 1.1f, 1));
    }

    private static Shift Shift(Morph morph, Vertex vertex, int index)
    {
        const float Step = 0.01f;
        var (p, normal) = (vertex.Position, vertex.Normal);
        var move = morph.Move(p);
        if (!morph.BendsNormals || move == Vector3.Zero)
        {
            return new Shift(index, move, Vector3.Zero);
        }
        var u = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)) * Step;
        var v = Vector3.Cross(normal, u);
        // The move carries two short tangents along, and their cross product is the new normal.
        // Unmoved, u x v points along the old one, so swapping the factors would turn it inward.
        var bent = Vector3.Cross(u + morph.Move(p + u) - move, v + morph.Move(p + v) - move);
        return new Shift(index, move, bent.LengthSquared() > 1e-16f ? Vector3.Normalize(bent) - normal : Vector3.Zero);
    }
}
