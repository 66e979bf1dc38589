@pass

@fragment
// Shows the picture of a metaball camera in a tank. Its soft edge is made crisp, with a darker rim and a gleam along the top.
uniform sampler2D _MainTex;

const vec3 WATER = vec3(0.07, 0.08, 0.22);
const vec2 TOWARDS_LIGHT = vec2(-0.006, 0.009);

void main()
{
    vec4 goo = texture(_MainTex, v_Uv);
    float gleam = saturate(goo.a - texture(_MainTex, v_Uv + TOWARDS_LIGHT).a);
    vec3 color = goo.rgb / max(goo.a, 1e-3) * (0.55 + 0.45 * goo.a) + 0.6 * gleam * goo.a;
    o_Color = vec4(mix(WATER, color, smoothstep(0.35, 0.55, goo.a)), 1);
}
