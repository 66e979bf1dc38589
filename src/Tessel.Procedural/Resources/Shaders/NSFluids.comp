// The velocity field of NSFluids, which relies on the order of the kernels. The square is 1 across, and velocities are in squares a second.
// Obstacles and the edges are walls: their cells hold zeros, which is also what loading an image beyond its edge gives.
layout(local_size_x = 8, local_size_y = 8) in;

uniform float DeltaTime;
uniform float Alpha;
uniform float Beta;
uniform sampler2D Obstacles;

#define CELL ivec2(gl_GlobalInvocationID.xy)
#define SIDE float(gl_NumWorkGroups.x * gl_WorkGroupSize.x)
#define AROUND(image) mat4(imageLoad(image, CELL - X), imageLoad(image, CELL + X), imageLoad(image, CELL - Y), imageLoad(image, CELL + Y))

const ivec2 X = ivec2(1, 0);
const ivec2 Y = ivec2(0, 1);

vec2 centreOf(ivec2 cell) { return (vec2(cell) + 0.5) / SIDE; }

// 1 for fluid and 0 for a wall.
float openness(ivec2 cell)
{
    vec2 uv = centreOf(cell);
    return uv == clamp(uv, 0.0, 1.0) ? step(0.5, textureLod(Obstacles, uv, 0.0).r) : 0.0;
}

vec4 opennessAround() { return vec4(openness(CELL - X), openness(CELL + X), openness(CELL - Y), openness(CELL + Y)); }

@kernel Advect
uniform sampler2D U_in;
layout(rgba16f) uniform writeonly image2D W_out;

// Takes the velocity from where the fluid has come from. The cell's openness goes along in z, to spare the many Jacobi passes looking it up.
void main()
{
    vec2 origin = centreOf(CELL) - texelFetch(U_in, CELL, 0).xy * DeltaTime;
    imageStore(W_out, CELL, vec4(textureLod(U_in, origin, 0.0).xy, 1, 1) * openness(CELL));
}

@kernel Force
uniform vec2 ForceOrigin;
uniform vec2 ForceVector;
uniform float ForceExponent;
layout(rgba16f) uniform readonly image2D W_in;
layout(rgba16f) uniform writeonly image2D W_out;

// The push is a bell with a radius of 2 / ForceExponent. A sharper peak would leave ripples that the projection cannot see.
void main()
{
    vec2 away = (centreOf(CELL) - 0.5 - ForceOrigin) * ForceExponent / 2.0;
    float share = exp(-dot(away, away));
    imageStore(W_out, CELL, vec4(imageLoad(W_in, CELL).xy + ForceVector * share * DeltaTime, 0, 0) * openness(CELL));
}

@kernel PSetup
layout(rgba16f) uniform readonly image2D W_in;
layout(rgba16f) uniform writeonly image2D DivW_out;
layout(r16f) uniform writeonly image2D P_out;

// Beside the divergence go the number of walls around the cell, and its openness.
void main()
{
    mat4 around = AROUND(W_in);
    float divergence = (around[1].x - around[0].x + around[3].y - around[2].y) * SIDE / 2.0;
    imageStore(DivW_out, CELL, vec4(divergence, 4.0 - dot(opennessAround(), vec4(1)), openness(CELL), 0));
    imageStore(P_out, CELL, vec4(0));
}

@kernel PFinish
layout(rgba16f) uniform readonly image2D W_in;
layout(r16f) uniform readonly image2D P_in;
layout(rgba16f) uniform writeonly image2D U_out;

// Subtracts the gradient of the pressure. Along a wall the fluid slips, but it neither enters nor leaves it.
void main()
{
    vec4 open = opennessAround();
    vec4 pressure = mix(vec4(imageLoad(P_in, CELL).x), transpose(AROUND(P_in))[0], open);
    vec2 velocity = imageLoad(W_in, CELL).xy - (pressure.yw - pressure.xz) * SIDE / 2.0;
    imageStore(U_out, CELL, vec4(velocity * open.xz * open.yw * openness(CELL), 0, 0));
}

@kernel Jacobi1
layout(rgba16f) uniform readonly image2D B1_in;
layout(r16f) uniform readonly image2D X1_in;
layout(r16f) uniform writeonly image2D X1_out;

// A wall answers with the cell's own pressure.
void main()
{
    vec4 given = imageLoad(B1_in, CELL);
    float around = (AROUND(X1_in) * vec4(1)).x + given.y * imageLoad(X1_in, CELL).x;
    imageStore(X1_out, CELL, vec4((around + Alpha * given.x) / Beta * given.z));
}

@kernel Jacobi2
layout(rgba16f) uniform readonly image2D B2_in;
layout(rgba16f) uniform readonly image2D X2_in;
layout(rgba16f) uniform writeonly image2D X2_out;

void main()
{
    vec4 given = imageLoad(B2_in, CELL);
    imageStore(X2_out, CELL, vec4(((AROUND(X2_in) * vec4(1)).xy + Alpha * given.xy) / Beta * given.z, 0, 0));
}
