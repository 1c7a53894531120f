namespace Tolva.Engine;

/// <summary>What drawing needs to know about a transformation.</summary>
public static class Matrices
{
    /// <summary>Whether it turns a left hand into a right one, and so reverses the winding of triangles.</summary>
    public static bool IsMirroring(this in Matrix4x4 i_Matrix) =>
        Vector3.Dot(Vector3.Cross(i_Matrix.X.AsVector3(), i_Matrix.Y.AsVector3()), i_Matrix.Z.AsVector3()) < 0f;

    /// <summary>The matrix that keeps normals square to their surfaces, under uneven scale too. It changes their length.</summary>
    public static Matrix4x4 ForNormals(this in Matrix4x4 i_Matrix) =>
        Matrix4x4.Invert(i_Matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : i_Matrix;

    /// <summary>Turns a projection of System.Numerics, whose depth runs from 0 to 1, into one whose depth runs from −1.</summary>
    public static Matrix4x4 WithSignedDepth(this in Matrix4x4 i_Projection) =>
        i_Projection * (Matrix4x4.Identity with { M33 = 2f, M43 = -1f });
}
