#include "include/area.glsl"

#vertex
void main()
{
    surfaceVertex(placement());
}

#fragment
void main()
{
    outColor = surface();
    discardOutsideArea();
}
